namespace Gigloom.Playtest;

/// <summary>Buys what a quest asks for at once, and every few minutes a round of whatever is cheapest.</summary>
sealed class Upgrading(Hands hands) : Habit(hands)
{
    const int LongestRound = 40;

    /// <summary>Gold for this many recruits is left in the wallet.</summary>
    const int RecruitsInHand = 30;

    /// <summary>The part of the spare diamonds that one level of a buff may cost.</summary>
    const double DiamondShare = 0.25;

    /// <summary>The taps that led to the page that is open.</summary>
    string[] way = [];

    /// <summary>The cheapest upgrade that the quest asks for, if it asks for one.</summary>
    public static Upgrade? Asked() => QuestManager.Instance.CurrentQuestData?.QuestType
        is QuestType.StageUpgradeGold or QuestType.StageUpgradeStick or QuestType.StageUpgradeSlot
        or QuestType.UpgradeArtist or QuestType.UpgradeTeam or QuestType.UpgradeOther
        ? Upgrade.OnSale().Where(upgrade => upgrade.IsAsked).MinBy(Strain)
        : null;

    public override bool Act()
    {
        if (!(Asked() is { IsAffordable: true } || Every(minutes: 3)) || Choose() is null)
            return false;
        way = [];
        for (var bought = 0; bought < LongestRound; bought++)
        {
            if (Choose() is not { } upgrade || !Buy(upgrade))
                break;
        }
        return true;
    }

    /// <summary>The price, as a share of what the player has.</summary>
    static double Strain(Upgrade upgrade) => Math.Max(
        Math.Max(upgrade.Gold / (Wealth.Instance.Gold + 1.0), upgrade.Diamonds / (Holdings.Diamonds + 1.0)),
        upgrade.Sticks / (Wealth.Instance.GetStageStick(upgrade.Team) + 1.0));

    static bool IsTempting(Upgrade upgrade, Upgrade? savedFor)
    {
        var goldKept = (savedFor?.Gold ?? 0) + RecruitsInHand * RecordManager.Instance.MusicianPurchasePrice;
        if (!upgrade.IsAffordable
            || (upgrade.Gold > 0 && Wealth.Instance.Gold - upgrade.Gold < goldKept)
            || (upgrade.Sticks > 0 && upgrade.Team == savedFor?.Team))
            return false;
        return upgrade.Kind == QuestType.StageUpgradeSlot
            ? upgrade.ID == Holdings.Stage.Data.id && upgrade.Diamonds <= Holdings.SpareDiamonds
            : upgrade.Diamonds == 0 || upgrade.Diamonds <= Holdings.SpareDiamonds * DiamondShare;
    }

    // Staying on the open page is worth a somewhat higher price.
    Upgrade? Choose()
    {
        var asked = Asked();
        return asked is { IsAffordable: true } ? asked : Upgrade.OnSale()
            .Where(upgrade => IsTempting(upgrade, asked))
            .MinBy(upgrade => Strain(upgrade) / (upgrade.Way.SequenceEqual(way) ? 3 : 1));
    }

    bool Buy(Upgrade upgrade)
    {
        var shared = way.AsSpan().CommonPrefixLength(upgrade.Way);
        if (shared == 0 && way.Length > 0)
            Hands.Back();
        way = upgrade.Way;
        foreach (var step in way[shared..])
        {
            if (!IsOpenStageTab(step) && !Hands.Tap(step))
                return false;
        }
        return Hands.Tap(upgrade.Button);
    }

    static bool IsOpenStageTab(string step) =>
        PopupUI.popupStack is [.., StagePopup stages] && step == $"Tabs/{(Team)stages.Selectnum}";
}
