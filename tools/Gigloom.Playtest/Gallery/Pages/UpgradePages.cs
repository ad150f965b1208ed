/*
 * Lists the gallery pages of the upgrade dialog, its sections, the speed-up and the dialogs near
 * them. Tab builds a page that gets to its state by taps, and the `with` expressions put it on one
 * of the edited saves, early or late in the game. Combined takes another way and puts a section
 * straight under the UI parent without a tap.
 */
namespace Gigloom.Playtest;

sealed class UpgradePages : IPages
{
    static readonly Save Newcomer = Saves.Beginner.Edited(static () =>
    {
        Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, 4);
        MusicianManager.Instance.AddMusician(111, MusicianManager.NoSlot, save: true);
        ArtistManager.Instance.SaveShowPopupFirstGainTeam(1);
    });

    static readonly Save Veteran = Saves.MidGame.Edited(static () =>
    {
        Wealth.Instance.AddStageStick(1, 12_345_678);
        // Levels are first set one below the maximum, then artist 1 alone is enchanted once more,
        // so it stands apart from the rest. SaveArtistData comes last, to take in both changes.
        ArtistManager.Instance.SetArtistLevels(ConfigTable.MaxArtistEnchant - 1);
        ArtistManager.Instance.GetArtist(1)!.OnEnchant();
        ArtistManager.Instance.SaveArtistData();
        for (var level = 1; level <= Config.MAX_TEAM_BUFF_ENCHANT; level++)
        {
            BuffManager.Instance.GetBuff(SkillType.Slogan)!.OnEnchant();
            // Each ninth round goes to Bouquet and the others to FlowerEffect: 18 rounds would
            // give Bouquet 2 enchants and FlowerEffect 16, while Slogan gets all 18.
            BuffManager.Instance.GetBuff(level % 9 == 0 ? SkillType.Bouquet : SkillType.FlowerEffect)!.OnEnchant();
        }
    });

    static readonly Save SpedUp = Saves.MidGame.Edited(static () => GLUser.Instance.AddSpeedUpTime(1500, out _));

    public IEnumerable<Page> Pages =>
    [
        Page.OfDialog(PopupType.UpgradePopup),
        Tab("Team"),
        Tab("Support"),
        Tab("Other"),
        Tab("Artist", "-new") with { Save = Newcomer },
        Tab("Team", "-new", then: "Team_3") with { Save = Newcomer },
        Tab("Other", "-new") with { Save = Newcomer },
        Tab("Artist", "-late") with { Save = Veteran },
        Tab("Support", "-late") with { Save = Veteran },
        .. Enum.GetValues<UpgradeSetctionType>().Select(Combined),
        Page.OfDialog(PopupType.SpeedUpPopup),
        new("SpeedUpPopup-running", player => player.Tap("SpeedUp")) { Save = SpedUp },
        new("SpeedUp-on-stage", _ => { }) { Save = SpedUp, Settle = 3 },
        Page.OfDialog(PopupType.SpeedUpValueInfoPopup, () => new SpeedUpValueInfoPopupData(600)),
        Page.OfDialog(PopupType.UnlockArtistInfoPopup,
            () => new UnlockArtistInfoPopupData(new Musician(MusicianTable.GetData(201)!))),
        Page.OfDialog(PopupType.BuffInfoPopup),
        Tab("Artist", then: "Artist_4/Profile") with { Name = nameof(PopupType.ArtistInfoPopup) },
    ];

    /// <summary>
    /// The name leaves out `then`, so two pages that differ only in it would share a name; the
    /// suffix or a new Name has to tell them apart.
    /// </summary>
    static Page Tab(string tab, string suffix = "", string? then = null) => new($"UpgradePopup-{tab}{suffix}", player =>
    {
        player.Tap("Upgrade");
        player.Tap($"UpgradePopup/{tab}");
        if (then is not null)
            player.Tap(then);
    });

    static Page Combined(UpgradeSetctionType type) => new($"UpgradeSection-{type}", _ =>
    {
        var dialog = UpgradeSection.Template(type).AtDepth(200);
        dialog.Object.Parent = UIManager.Instance.uiParent;
        dialog.SetPopupInfo(PopupType.UpgradePopup, null, null, null, null);
    });
}
