namespace Gigloom;

/// <summary>Our own stand-ins for the outside services. They need no network and no set-up.</summary>
static class EmbeddedServices
{
    /// <summary>The setting "servicesFolder"; a relative one, like the default, lies in the player's folder.</summary>
    static string Folder =>
        Path.Combine(App.Options.DataFolder, Settings.Get("servicesFolder") is { Length: > 0 } chosen ? chosen : "services");

    /// <summary>Provides each service that the host has not.</summary>
    public static void Provide()
    {
        var analytics = new LocalAnalytics(App.Options.DataFolder);
        Default<IAttributionAnalytics>(analytics);
        Default<IAppAnalytics>(analytics);
        Default<IAdService>(new HouseAds());

        var database = new ServicesDatabase(Folder);
        var shipped = Path.Combine(App.Options.ContentFolder, "services");
        Default<IGameServices>(new LocalGameServices(database));
        Default<IStore>(new LocalStore(database, Path.Combine(shipped, "products.json"), StoreSheet.Show));
        Default<IBackend>(new LocalBackend(database, Path.Combine(shipped, "coupons.json")));

        var account = Services.Get<IGameServices>();
        Default<ICloudStore>(new LocalCloudStore(database, account));
        Default<ILeaderboards>(new LocalLeaderboards(database, account, LeaderboardView.Show));
    }

    static void Default<T>(T service) where T : class => Services.Provide(Services.Find<T>() ?? service);
}
