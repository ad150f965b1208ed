using System.Text;

namespace Gigloom;

/// <summary>The one way to a rewarded video, for every offer that can be paid with one.</summary>
public sealed partial class AdvertisementManager : OnlineManager<AdvertisementManager>
{
    const float DeliveryDelay = 0.1f;

    readonly BusyHold busy = new();
    IAdService ads = null!;
    string adEventID = "";
    string adEventName = "";
    Action<bool>? m_rewardBasedVideoFinishedCallback;
    bool isShowRewardVideoRequest = true;
    bool isResultRewardVideo;
    bool m_rewardSuccess;
    Routine? rewardDelivery;

    public IRewardedVideo GetRewardAD { get; private set; } = null!;

    public string NetworkName => ads.NetworkName;

    /// <param name="adID">An <see cref="AdvertisementType"/>.</param>
    /// <param name="finishedCallback">Told in a later frame whether the video was watched to its end.</param>
    /// <param name="isad">False for an offer taken without its video: that is only counted, and nothing is called back.</param>
    public void ShowRewardBasedVideo(int adID, Action<bool>? finishedCallback, bool isad)
    {
        if (AdvertisementTable.GetData(adID) is not { } placement)
        {
            Journal.Error($"There is no advertisement placement {adID}.");
            return;
        }

        (adEventID, adEventName) = (placement.UnitID, placement.ADEventName);
        if (!isad)
        {
            AppsFlyerManager.Instance.SendEventAdView(adEventName, adEventID, false);
            return;
        }

        busy.Raise();
        Run(checkInternetConnection(connected =>
        {
            if (connected)
                RequestVideo(placement, finishedCallback);
            else
                RefuseOffline(finishedCallback);
        }));
    }

    public void TestMediation() { }

    public static string GetDeviceID() => Device.Id;

    /// <summary>In lower-case hexadecimal.</summary>
    public static string Md5Sum(string text) => Util.MD5(text, Encoding.UTF8).ToLowerInvariant();

    protected override void OnCreate()
    {
        base.OnCreate();
        ads = Services.Get<IAdService>();
        ads.Initialize(Settings.Get("adApplicationId"), pausesApplication: true);
        GetRewardAD = ads.RewardedVideo;
        GetRewardAD.Loaded += OnVideoLoaded;
        GetRewardAD.FailedToLoad += OnVideoFailedToLoad;
        GetRewardAD.Started += () => AppsFlyerManager.Instance.SendEventAdView(adEventName, adEventID, true);
        GetRewardAD.Rewarded += OnVideoRewarded;
        GetRewardAD.Closed += OnVideoClosed;
    }

    // In real time, so that an answer also arrives while a tutorial step holds the game's clock.
    static IEnumerator<Wait> Shortly(Action step)
    {
        yield return Wait.RealSeconds(DeliveryDelay);
        step();
    }

    void RequestVideo(AdvertisementData placement, Action<bool>? finished)
    {
        (m_rewardBasedVideoFinishedCallback, isResultRewardVideo, isShowRewardVideoRequest) = (finished, false, true);
        GetRewardAD.Load(new AdRequest(), placement.UnitID);
    }

    void RefuseOffline(Action<bool>? finished)
    {
        busy.Lower();
        finished?.Invoke(false);
        AlertScreenManager.TellInFront("WarningNetworkConnectDesc");
    }

    void OnVideoLoaded()
    {
        if (!isShowRewardVideoRequest || !GetRewardAD.IsLoaded)
            return;

        GLUtil.isShowAd = true;
        GetRewardAD.Show();
    }

    void OnVideoFailedToLoad(string message)
    {
        Journal.Warn($"No video: {message}");
        Conclude(success: false);
    }

    void OnVideoRewarded(double amount)
    {
        isResultRewardVideo = true;
        Conclude(amount > 0);
    }

    void OnVideoClosed()
    {
        if (!isResultRewardVideo)
            Conclude(success: false);
    }

    // The indicator stays up until the delivery: in between, a tap could close the dialog that waits for its reward.
    void Conclude(bool success)
    {
        m_rewardSuccess = success;
        if (rewardDelivery is not { IsRunning: true })
            rewardDelivery = Run(Shortly(InvokeRewardCallback));
    }

    void InvokeRewardCallback()
    {
        busy.Lower();
        (var finished, m_rewardBasedVideoFinishedCallback) = (m_rewardBasedVideoFinishedCallback, null);
        finished?.Invoke(m_rewardSuccess);
        if (!m_rewardSuccess)
            AlertScreenManager.TellInFront("AdLoadFailDesc");
        GC.Collect(0);
    }
}
