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

    /// <summary>The value is <c>{"receipt": .., "diamonds": ..}</c>.</summary>
    BackendResult UseCoupon(string code);

    /// <summary>The coupons used on this install that have not been given to <see cref="FinishCoupon"/>.</summary>
    IReadOnlyList<(string Receipt, int Diamonds)> GetUnfinishedCoupons();

    /// <summary>Tells the service that a coupon's diamonds are safely with the player.</summary>
    void FinishCoupon(string receipt);
}
