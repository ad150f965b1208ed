/*
 * Shows the selected team's buff and sells its next level. A badge click refreshes the banner and
 * raises OnTeamSelect; a purchase checks, charges, lets the banner raise the level and then raises
 * OnTeamBuffEnchant. The selection itself lives in TeamBuffManager.
 */
namespace Gigloom;

/// <summary>The Team tab: four badges, and the buff of the team that they select.</summary>
public sealed class TeamSection() : TabSection(UpgradeSetctionType.Team)
{
    public delegate void Eventhandler();

    TeamBanner banner = null!;

    public static event Eventhandler? OnTeamSelect;
    public static event Eventhandler? OnTeamBuffEnchant;

    /// <summary>
    /// Shows the manager's selected buff rather than looking one up from child, so the selection
    /// must be made before the badge event is raised.
    /// </summary>
    public void Click_TeamBadgeCell(int child)
    {
        SettingSelectTeamBadge();
        OnTeamSelect?.Invoke();
    }

    public void SettingSelectTeamBadge()
    {
        // With nothing selected, as after LoadTeamBuffDatas, the banner keeps what it showed.
        if (TeamBuffManager.Instance.SelectUpgradeTeamBuff is { } buff)
            banner.Show(buff);
    }

    public void Click_TeamBuffEnchant()
    {
        if (TeamBuffManager.Instance.SelectUpgradeTeamBuff is not { } buff)
        {
            Journal.Error("Teambuff null");
            return;
        }

        // Depends on the level before the purchase: with a GoldLimitLevel of 10, level 9 still
        // pays gold and level 10 pays sticks.
        var currency = buff.IsPaidInGold ? WealthType.Gold : WealthType.Stick;
        // CanEnchant comes first so that a buff without a next level, whose price can be -1, never
        // reaches the payment.
        if (!buff.CanEnchant || !Payment.TryPay(currency, buff.GetEnchantPrice(), buff.ID))
            return;

        banner.LevelUp(buff);
        AppsFlyerManager.Instance.AddUpgradeValue(UpgradeTab.Team, $"{buff.ID}", buff.EnchantLevel);
        OnTeamBuffEnchant?.Invoke();
    }

    internal static TeamSection Template() => new TeamSection().Built(section =>
    [
        Column(16,
            UpgradeTeamBadgeCell.Strip(),
            section.banner = TeamBanner.Template(),
            UpgradeDesText.Template("", "UpgradeTeam_Des"),
            UpgradeTeamBuffStat.Template(),
            UpgradeValueText.ForTeam(section.Click_TeamBuffEnchant, 400, 104)).At(0, -StickViewHeight / 2 + 4),
    ]);

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event is static, so OnDisable must take the handler off again, or a closed section
        // would still be called and kept alive.
        UpgradeTeamBadgeCell.OnTeamBadgeClick += Click_TeamBadgeCell;
    }

    protected override void OnDisable() => UpgradeTeamBadgeCell.OnTeamBadgeClick -= Click_TeamBadgeCell;
}
