namespace Gigloom.Engine;

/// <summary>Each load ends in <see cref="FailedToLoad"/> or, once the video was shown, in <see cref="Closed"/>.</summary>
public interface IRewardedVideo
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Started;

    /// <summary>With a positive amount for a video watched to its end.</summary>
    event Action<double>? Rewarded;

    event Action? Closed;

    bool IsLoaded { get; }

    string MediationAdapterClassName { get; }

    void Load(AdRequest request, string unitId);

    void Show();
}
