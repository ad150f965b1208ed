namespace Gigloom.Engine;

/// <summary>The source of advertisements. Its events arrive on the main thread.</summary>
public interface IAdService
{
    string NetworkName { get; }

    IRewardedVideo RewardedVideo { get; }

    void Initialize(string applicationId, bool pausesApplication);

    IInterstitial CreateInterstitial(string unitId);
}
