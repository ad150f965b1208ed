/*
 * Draws the selected team buff: its value now and next, its description and a row of artist icons.
 * ChangeStatValue does all the drawing, on the events of TeamSection while this is enabled, or
 * when UpgradeSection calls it. It takes no buff but reads the one in TeamBuffManager, so the
 * selection must be set first; without one, the old content stays.
 */
namespace Gigloom;

/// <summary>What the selected team's buff gives now and next, and which of the artists that it needs are known.</summary>
public sealed class UpgradeTeamBuffStat : Component
{
    const string IconFilename = "upgrade_icon_artist_{0}";
    const string UnKownFilename = "lock";

    Label mCurrentValue = null!;
    Label mNextValue = null!;
    Label mBuffDes = null!;
    Sprite[] mTeamArtists = [];

    public void ChangeStatValue()
    {
        if (TeamBuffManager.Instance.SelectUpgradeTeamBuff is not { } buff)
            return;

        // The values are shares: 0.125 shows as "12.5%" and 0.5 as "50%".
        mCurrentValue.Text = $"{buff.Value * 100:0.##}%";
        mNextValue.Text = buff.CanEnchant ? $"{buff.NextValue * 100:0.##}%" : "MAX";
        mBuffDes.Text = buff.GetDesc();

        var artists = buff.TeamData.TeamArtistIDs;
        foreach (var (i, icon) in mTeamArtists.Index())
        {
            // Spare icons are hidden when the team has fewer artists than the row has icons, and
            // the check below keeps the index inside the array.
            icon.SetActive(i < artists.Length);
            if (i < artists.Length)
                icon.SpriteName = IconOf(artists[i]);
        }
    }

    public bool CheckKnown(ArtistData? data) => data is { IsKnown: true };

    internal static UpgradeTeamBuffStat Template() => new UpgradeTeamBuffStat().Sized(SheetWidth, 226).Built(stat =>
    [
        Card(SheetWidth, 130,
            Row(8, stat.mTeamArtists = Times(Config.TEAMBUFF_ACTIVE_MUSICIAN_COUNT, _ => Icon(size: 96))).From(-286, 2),
            Body("UpgradeTeam_Rule", 20).Wrapping(254, 108).From(34, 2)).At(0, 48),
        Card(SheetWidth, 86,
            stat.mBuffDes = Heading(size: 25).Within(290).From(-278, 2),
            Step(out stat.mCurrentValue, out stat.mNextValue, 34).UpTo(278, 2)).At(0, -70),
    ]);

    protected override void OnEnable()
    {
        TeamSection.OnTeamSelect += ChangeStatValue;
        TeamSection.OnTeamBuffEnchant += ChangeStatValue;
    }

    protected override void OnDisable()
    {
        TeamSection.OnTeamSelect -= ChangeStatValue;
        TeamSection.OnTeamBuffEnchant -= ChangeStatValue;
    }

    /// <summary>
    /// Known artist 7 gives "upgrade_icon_artist_7"; an unknown one, or an id without a row, gives
    /// "upgrade_icon_artist_lock".
    /// </summary>
    string IconOf(int artist) => string.Format(IconFilename, CheckKnown(ArtistTable.GetData(artist)) ? artist : UnKownFilename);
}
