namespace Gigloom.Engine;

/// <summary>The game's accounts and coupons. Every call but the first answers at once.</summary>
public interface IBackend
{
    bool IsInitialized { get; }

    /// <summary>Names this build to whoever runs the service.</summary>
    string DiagnosticHash { get; }

    void Initialize(Action<BackendResult> completed);

    BackendResult CustomSignUp(string id, string password, string extra);

    BackendResult CustomLogin(string id, string password, string extra);

    /// <summary>Takes up the last login made on this install.</summary>
    BackendResult LoginWithToken();

    /// <summary>The value is <c>{"rows": [{"title": {"S": ..}, "old": {"S": ..}}]}</c>.</summary>
    BackendResult GetCouponList();

    /// <summary>The value is <c>{"diamonds": ..}</c>.</summary>
    BackendResult UseCoupon(string code);
}
