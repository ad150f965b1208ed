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
        Offer<IAttributionAnalytics>(analytics);
        Offer<IAppAnalytics>(analytics);
        Offer<IAdService>(new HouseAds());

        var database = new ServicesDatabase(Folder);
        var shipped = Path.Combine(App.Options.ContentFolder, "services");
        Offer<IGameServices>(new LocalGameServices(database));
        Offer<IStore>(new LocalStore(database, Path.Combine(shipped, "products.json"), StoreSheet.Show));
        Offer<IBackend>(new LocalBackend(database, Path.Combine(shipped, "coupons.json")));

        var account = Services.Get<IGameServices>();
        Offer<ICloudStore>(new LocalCloudStore(database, account));
        Offer<ILeaderboards>(new LocalLeaderboards(database, account, LeaderboardView.Show));
    }

    static void Offer<T>(T service) where T : class => Services.Provide(Services.Find<T>() ?? service);
}
