/*
 * Names the events, gathers their fields and passes them to the analytics service that OnCreate
 * fetches. Most events go through TrackTitled, which puts the event's name in front as a "Title"
 * field, and then through Track, which converts the pairs for the service. Purchases call Track
 * directly and carry no title. Upgrades are collected by AddUpgradeValue and leave together when
 * SendEventUpgrade is called.
 */
namespace Gigloom;

/// <summary>Turns moments of the game into the events of the attribution analytics.</summary>
public sealed class AppsFlyerManager : OnlineManager<AppsFlyerManager>, IAttributionListener
{
    public const string upgradeFormat = "upgrade_{0}_{1}";
    public const string levelFormat = "Player_Level_{0}";

    const int ReportedLevelStep = 5;

    /// <summary>The last level reached by each thing upgraded since the last "Contents" event.</summary>
    readonly OrderedDictionary<string, string> EventUpgradeDic = [];

    IAttributionAnalytics analytics = null!;

    static (string, string) Now => ("Date", $"{Clock.Now}");

    static (string, string) Today => ("Date", $"{Clock.Now.Date}");

    public void SendEventTitleEnd(string eventName) => TrackTitled(eventName);

    /// <summary>
    /// A null step, or one whose row does not ask for an event, is passed over.
    /// </summary>
    public void SendEventTutorial(TutorialData? step)
    {
        if (step is { KochavaEvent: true })
            TrackTitled("Tutorial", ("Name", step.name_eng));
    }

    /// <summary>
    /// Sends one event for the whole batch, with a field per achievement: its name and the level
    /// reached.
    /// </summary>
    public void SendEventAchievement(params IEnumerable<Achievement> claimed) =>
        TrackTitled("Achievement", claimed.Select(achievement => (achievement.Data.name_eng, $"{achievement.level}")));

    public void SendEventQuest(QuestData quest) => TrackTitled("Quest_Reward_Get", ("Name", quest.name_eng));

    public void SendEventLevel(int level)
    {
        // Level 10 is sent as "Player_Level_10"; level 12 sends nothing.
        if (level % ReportedLevelStep == 0)
            TrackTitled(string.Format(levelFormat, level));
    }

    public void SendEventRandomPopup(string popupname) => TrackTitled("RandomPopup", ("Name", popupname));

    public void SendEventAdView(string Eventname, string adid, bool isAdview)
    {
        List<(string, string)> fields = [Now, ("Name", Eventname), ("isADView", $"{isAdview}")];
        // The network's details are added just for a video that was shown and has a unit id. An
        // offer taken without its video is sent with the first three fields alone.
        if (isAdview && adid.Length > 0 && AdvertisementManager.HasInstance)
        {
            var ads = AdvertisementManager.Instance;
            fields.AddRange(
                ("ADNetworkName", ads.NetworkName),
                ("ADtype", "Rewarded Video"),
                ("adPlacement", adid),
                ("MediaitionClassName", ads.GetRewardAD.MediationAdapterClassName));
        }
        TrackTitled("ADView", fields);
    }

    public void SendEventPurchase(ShopData? row)
    {
        // The special chance offer is left out, and so is a row for which billing has no product,
        // as price and currency come from there.
        if (row is null or { id: SpecialChancePopup.ShopID } || BillingManager.GetProduct(row.InappID) is not { } product)
            return;

        // The event carries the number of purchases before this one: the first sends 0 and then
        // stores 1. BackupRecord exports this count, so it goes on after a restore.
        var earlier = Prefs.GetInt(Config.KOCHAVA_PURCHASE_FIRST);
        Track("af_purchase",
            Today,
            ("Price", $"{product.Price}"),
            ("Name", row.name),
            ("Level", $"{GLUser.Instance.Level}"),
            ("Purchase_Count", $"{earlier}"),
            ("Currency", product.CurrencyCode));
        Prefs.SetInt(Config.KOCHAVA_PURCHASE_FIRST, earlier + 1);
    }

    /// <summary>
    /// The key joins the tab in lower case and the type name. Upgrading the same thing to levels 3,
    /// 4 and 5 leaves one entry with "5".
    /// </summary>
    public void AddUpgradeValue(UpgradeTab tab, string typename, int level) =>
        EventUpgradeDic[string.Format(upgradeFormat, $"{tab}".ToLowerInvariant(), typename)] = $"{level}";

    public void SendEventUpgrade()
    {
        if (EventUpgradeDic.Count == 0)
            return;

        // The pairs are copied into the event's list before the dictionary is cleared, so clearing
        // does not empty the event.
        TrackTitled("Contents", [Today, .. EventUpgradeDic.Select(upgrade => (upgrade.Key, upgrade.Value))]);
        EventUpgradeDic.Clear();
    }

    public void SendEventPlayEnd() => TrackTitled("Play_End", Now);

    public void OnNotice(AttributionNotice notice, string text)
    {
        Journal.Info($"{notice}: {text}");
        // The text is opened as a link for this notice alone; other notices end in the journal.
        // With no link opener registered, nothing opens.
        if (notice == AttributionNotice.StoreLinkGenerated)
            Services.Find<ILinkOpener>()?.Open(text);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        analytics = Services.Get<IAttributionAnalytics>();
        // Passes itself as the listener, which is how notices reach OnNotice.
        analytics.Initialize(Settings.Get("analyticsKey"), Settings.Get("storeApplicationId"), debug: true, this);
    }

    void TrackTitled(string eventName, params IEnumerable<(string, string)> fields) =>
        Track(eventName, [("Title", eventName), .. fields]);

    /// <summary>
    /// Copies the fields into a new list, so a lazy sequence from a caller is read here, during the
    /// call.
    /// </summary>
    void Track(string eventName, params IEnumerable<(string Name, string Value)> fields) =>
        analytics.Track(eventName, [.. fields.Select(field => KeyValuePair.Create(field.Name, field.Value))]);
}
