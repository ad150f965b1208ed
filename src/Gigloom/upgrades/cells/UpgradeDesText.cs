/*
 * Writes two labels, a title and a line, from the current selection. While enabled it listens to
 * both the team and the artist event, so the one raised last decides what stands there. The
 * handlers take no argument: the selection must be stored in its manager before the event is
 * raised.
 */
namespace Gigloom;

/// <summary>The title and the line under it for the selected team or artist.</summary>
public sealed class UpgradeDesText : Component
{
    const string TeamUpgradeFormat = "TEAM {0} UPGRADE";

    Label[] Descriptions = [];
    string[] LangPackDescriptions = [];

    public void TeamBuffDesSetting()
    {
        if (TeamBuffManager.Instance.SelectUpgradeTeamBuff is not { } buff)
            return;

        // The team title has a fixed format, so only the second key is used here.
        Descriptions[0].Text = string.Format(TeamUpgradeFormat, buff.TeamData.name_eng?.ToUpperInvariant());
        Descriptions[1].Text = LangPack.Format(LangPackDescriptions[1], LangPack.Get($"TeamType_Des{buff.ID}"));
    }

    public void ArtistinitSetting()
    {
        var artist = ArtistManager.Instance.SelectUpgradeArtist?.Data;
        var kind = artist is null ? "???" : LangPack.Get($"Musician_Type_{artist.id}");
        Descriptions[0].Text = LangPack.Format(LangPackDescriptions[0], artist?.name_eng ?? "???");
        Descriptions[1].Text = LangPack.Format(LangPackDescriptions[1], kind);
    }

    internal static UpgradeDesText Template(string titleKey, string lineKey) =>
        new UpgradeDesText { LangPackDescriptions = [titleKey, lineKey] }.Sized(SheetWidth, 68).Built(text =>
            text.Descriptions = [Heading(size: 30).At(0, 15), Note(size: 19).Within(SheetWidth).At(0, -19)]);

    protected override void OnEnable()
    {
        TeamSection.OnTeamSelect += TeamBuffDesSetting;
        UpgradeSection.OnArtistSelect += ArtistinitSetting;
    }

    protected override void OnDisable()
    {
        // The events are static, so a listener left behind would still be called, and would be
        // added twice on the next OnEnable.
        TeamSection.OnTeamSelect -= TeamBuffDesSetting;
        UpgradeSection.OnArtistSelect -= ArtistinitSetting;
    }
}
