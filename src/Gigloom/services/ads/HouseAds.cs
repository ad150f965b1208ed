/*
 * Plays the part of an ad network by showing TvSpot for rewarded videos and interstitials alike. A
 * Spot is loaded, raises Loaded, and is shown; when TvSpot reports back, End frees the spot and
 * raises the closing events.
 */
namespace Gigloom;

/// <summary>The embedded ad service: all that it ever shows is the game's own <see cref="TvSpot"/>.</summary>
sealed class HouseAds : IAdService
{
    bool pausesApplication;

    public string NetworkName => "Gigloom TV";

    /// <summary>
    /// Created on first use and then kept, so handlers attached once serve later videos too.
    /// </summary>
    public IRewardedVideo RewardedVideo => field ??= new Spot(this);

    public void Initialize(string applicationId, bool pausesApplication) => this.pausesApplication = pausesApplication;

    public IInterstitial CreateInterstitial(string unitId) => new Spot(this);

    sealed class Spot(HouseAds service) : IRewardedVideo, IInterstitial
    {
        bool isOnAir;

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Started;
        public event Action<double>? Rewarded;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public string MediationAdapterClassName => nameof(HouseAds);

        public void Load(AdRequest request, string unitId) => Load(request);

        public void Load(AdRequest request) => App.Post(() =>
        {
            // A load during a showing fails; for example, a second request for the shared rewarded
            // video while it is on air.
            IsLoaded = !isOnAir;
            if (IsLoaded)
                Loaded?.Invoke();
            else
                FailedToLoad?.Invoke("Another video is showing.");
        });

        public void Show()
        {
            (IsLoaded, isOnAir) = (false, true);
            App.Interrupt(service.pausesApplication);
            TvSpot.Show(End);
            Started?.Invoke();
        }

        public void Dispose() => (Loaded, FailedToLoad, Closed) = (null, null, null);

        void End(bool watched)
        {
            isOnAir = false;
            App.Interrupt(false);
            // Rewarded goes before Closed, because AdvertisementManager takes a close without an
            // earlier reward as a failure. The amount has to be above 0 to count as success there.
            if (watched)
                Rewarded?.Invoke(1);
            Closed?.Invoke();
        }
    }
}
