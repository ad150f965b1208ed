/*
 * Shows interstitial ads and answers one caller at a time. ShowInterstitial raises the busy hold,
 * then shows the cached ad or requests one that is shown once loaded. Both ways end in
 * ConcludeInterstitial, which waits a moment before InvokeInterstitialCallback lowers the hold,
 * answers the caller and plans the next cache request.
 */
namespace Gigloom;

partial class AdvertisementManager
{
    static readonly Dictionary<string, string> AdExtras = new() { ["color_bg"] = "9B30FF" };

    IInterstitial? interstitial;
    Action<bool>? m_interstitialFinishedCallback;
    bool m_interstitialSuccess;
    Routine? interstitialDelivery;

    /// <summary>A request as it would be made for testing an ad service's targeting.</summary>
    public static AdRequest CreateAdRequest() => new()
    {
        TestDevices = [Md5Sum(GetDeviceID())],
        Keywords = ["game"],
        Gender = "unknown",
        Birthday = new DateOnly(2000, 1, 1),
        Extras = AdExtras,
    };

    public void ShowInterstitial(Action<bool>? finishedCallback)
    {
        // Offline, the caller is answered at once and the busy hold is not raised, so nothing has
        // to lower it.
        if (!Device.IsOnline)
        {
            finishedCallback?.Invoke(false);
            AlertScreenManager.Instance.Show(LangPack.Get("WarningNetworkConnectDesc"));
            return;
        }

        busy.Raise();
        m_interstitialFinishedCallback = finishedCallback;
        if (interstitial is { IsLoaded: true })
            ShowLoadedInterstitial();
        else
            RequestInterstitial(show: true);
    }

    public void RequestInterstitial(bool show)
    {
        interstitial?.Dispose();
        interstitial = ads.CreateInterstitial(Settings.Get("adInterstitialUnit"));
        if (show)
        {
            // A failure to fill the cache is nobody's answer, and answering it would ask again ten times a second.
            interstitial.Loaded += ShowLoadedInterstitial;
            interstitial.FailedToLoad += _ => ConcludeInterstitial(success: false);
        }
        // Closed is attached for a cache request too, because that ad may be shown later and its
        // caller still needs an answer.
        interstitial.Closed += () => ConcludeInterstitial(success: true);
        interstitial.Load(new AdRequest { IsChildDirected = false, Extras = AdExtras });
    }

    void ShowLoadedInterstitial()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            ConcludeInterstitial(success: false);
    }

    void ConcludeInterstitial(bool success)
    {
        // A second outcome within the delay replaces the result but starts no second delivery, so
        // the hold is lowered once per showing.
        m_interstitialSuccess = success;
        if (interstitialDelivery is not { IsRunning: true })
            interstitialDelivery = Run(Shortly(InvokeInterstitialCallback));
    }

    void InvokeInterstitialCallback()
    {
        busy.Lower();
        (var finished, m_interstitialFinishedCallback) = (m_interstitialFinishedCallback, null);
        finished?.Invoke(m_interstitialSuccess);
        Run(Shortly(_cacheRequestInterstitial));
    }

    void _cacheRequestInterstitial()
    {
        // A request disposes of the current ad, so none is made while a caller is waiting for one.
        if (!busy.IsRaised)
            RequestInterstitial(show: false);
    }
}
