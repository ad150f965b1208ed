/*
 * Shows whichever team buff it is handed and keeps no reference to it, so a caller has to pass the
 * buff again for each change. Show paints the pictures and the level; LevelUp only raises the
 * level, saves it and updates the number. Both need the nodes that Template builds.
 */
namespace Gigloom;

/// <summary>The picture of the selected team, with its badge, its logo and the level of its buff.</summary>
public sealed class TeamBanner : Component
{
    const string UpgradeBGFormat = "upgrade_team_bg_{0}";
    const string UpgradeCharacterFormat = "teambuff_img_{0}";

    Sprite TeamBG = null!;
    Sprite TeamImage = null!;
    Sprite TeamBadge = null!;
    Sprite TeamLogo = null!;
    Label TeamLevel = null!;
    Skeleton UpgradeSpine = null!;

    public void Show(TeamBuff buff)
    {
        var team = buff.TeamData;
        TeamBG.SpriteName = string.Format(UpgradeBGFormat, team.UpgradeSpriteName);
        TeamImage.SpriteName = string.Format(UpgradeCharacterFormat, team.UpgradeSpriteName);
        TeamBadge.SpriteName = team.BadgeIconFileName;
        TeamLogo.SpriteName = team.LogoFileName;
        // The logo's tween starts over at each Show; LevelUp leaves it alone.
        TeamLogo.Object.Get<Tween>()?.Restart();
        TeamLevel.Text = $"{buff.EnchantLevel}";
    }

    /// <summary>Gives the buff the level that has just been paid for.</summary>
    public void LevelUp(TeamBuff buff)
    {
        // The level has to be raised by the time Play returns, for the save and the label to carry
        // the new one.
        UpgradeEffect.Play(UpgradeSpine, () => buff.OnEnchant());
        TeamBuffManager.Instance.SaveTeamBuffDatas();
        TeamLevel.Text = $"{buff.EnchantLevel}";
    }

    internal static TeamBanner Template() => new TeamBanner().Sized(SheetWidth, 240).Built(banner =>
    [
        banner.TeamBG = new Sprite("", SheetWidth, 240),
        banner.TeamImage = new Sprite("", 358, 228),
        banner.TeamBadge = Icon(size: 84).At(-240, 58),
        LevelTag(out banner.TeamLevel, 24).At(-240, -6),
        banner.TeamLogo = Icon(size: 60).At(252, 74).PoppingIn(),
        banner.UpgradeSpine = UpgradeEffect.Template().Scaled(1.5f),
    ]);
}
