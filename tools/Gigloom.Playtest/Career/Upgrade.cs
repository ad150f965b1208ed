/*
 * Lists what can be bought now as uniform records, so that Upgrading can compare stages, artists,
 * team buffs and other buffs by price alone. OnSale gathers them through one Of method per source,
 * and each of those sets its prices with Costing. Way and Button are then tapped in turn to buy
 * the one chosen. Prices are those at the moment of the call, so OnSale must be asked again after
 * a purchase.
 */
namespace Gigloom.Playtest;

/// <summary>The next level of something, with its price and the taps that buy it.</summary>
/// <param name="Kind">The type of quest that it counts for, with <paramref name="ID"/> as the target.</param>
/// <param name="Way">The taps from the main screen to its page; the first opens the dialog.</param>
sealed record Upgrade(QuestType Kind, int ID, int Level, string[] Way, string Button)
{
    /// <summary>
    /// Prices stay zero in currencies that the upgrade does not cost, and a zero price never makes
    /// it harder to afford.
    /// </summary>
    public long Gold { get; init; }

    public long Diamonds { get; init; }

    public long Sticks { get; init; }

    /// <summary>Whose sticks.</summary>
    public int Team { get; init; }

    /// <summary>
    /// A quest with target 0 accepts any ID of its kind.
    /// </summary>
    public bool IsAsked => Holdings.QuestFor(Kind) is { } quest && (quest.TargetID == 0 || quest.TargetID == ID);

    /// <summary>
    /// Kept apart from IsAffordable because Touring goes to collect sticks when they are what is
    /// missing.
    /// </summary>
    public bool LacksSticks => Sticks > Wealth.Instance.GetStageStick(Team);

    public bool IsAffordable => Gold <= Wealth.Instance.Gold && Diamonds <= Holdings.Diamonds && !LacksSticks;

    /// <summary>
    /// Stage 0 is put in front because OpenTeams lists only teams that have an artist. The list is
    /// built in full at once, not as it is read.
    /// </summary>
    public static IEnumerable<Upgrade> OnSale() =>
    [
        .. Holdings.OpenTeams.Prepend(0).SelectMany(OfStage),
        .. ArtistManager.Instance.Artists.Where(artist => artist is { CanEnchant: true, Data.IsKnown: true }).Select(OfArtist),
        .. Holdings.OpenTeams.Select(TeamBuffManager.Instance.GetTeamBuff).Where(buff => buff!.CanEnchant).Select(OfTeam!),
        .. BuffManager.Instance.Buffs.Values
            .Where(buff => buff.CanEnchant && buff.Data.UnLockLevel <= GLUser.Instance.Level)
            .Select(OfBuff),
    ];

    // Nobody goes back to the street, so it is on sale only while it is played on.
    static IEnumerable<Upgrade> OfStage(int id)
    {
        var stage = StageManager.Instance.GetStage(id)!;
        if (id == 0 && stage != Holdings.Stage)
            yield break;
        string[] way = ["Stage", $"Tabs/{(Team)id}"];
        // A negative next value means that there is no further level to sell.
        if (stage.GetNextEnchantGoldValue() >= 0)
        {
            // The kind is named for gold, yet only stage 0 is paid in gold; the other stages pay
            // with their own sticks.
            yield return new Upgrade(QuestType.StageUpgradeGold, id, stage.GoldLevel, way, "Gold/LevelUp")
                .Costing(id == 0 ? WealthType.Gold : WealthType.Stick, stage.GetEnchantGoldPrice(), id);
        }
        // Stage 0 sells neither stick levels nor slots.
        if (id > 0 && stage.GetNextEnchantStickValue() >= 0)
        {
            yield return new Upgrade(QuestType.StageUpgradeStick, id, stage.StickLevel, way, "Sticks/LevelUp")
                .Costing(WealthType.Stick, stage.GetEnchantStickPrice(), id);
        }
        if (id > 0 && stage.ValidBuyStageSlot(isFree: false))
        {
            // For slots, the present number of slots stands as the level.
            yield return new Upgrade(QuestType.StageUpgradeSlot, id, stage.TotalSlotCount, way, "Slots/Price")
                .Costing(WealthType.Dia, ConfigTable.StageSlotPrice, id);
        }
    }

    /// <summary>
    /// An artist costs gold and sticks together, hence two calls of Costing. The margin is part of
    /// both prices, so affordability and savings reckon with it too.
    /// </summary>
    static Upgrade OfArtist(Artist artist)
    {
        var (id, team) = (artist.Data.id, artist.Data.TeamID);
        return new Upgrade(QuestType.UpgradeArtist, id, artist.EnchantLevel, ["Upgrade", "Artist"], $"Artist_{id}/LevelUp")
            .Costing(WealthType.Gold, artist.EnchantGoldPrice + ArtistPurchase.Margin, team)
            .Costing(WealthType.Stick, artist.EnchantTeamStickPrice + ArtistPurchase.Margin, team);
    }

    /// <summary>
    /// The buff's ID is also the team whose sticks pay for it.
    /// </summary>
    static Upgrade OfTeam(TeamBuff buff) =>
        new Upgrade(QuestType.UpgradeTeam, buff.ID, buff.EnchantLevel, ["Upgrade", "Team", $"Team_{buff.ID}"], "LevelUp")
            .Costing(buff.IsPaidInGold ? WealthType.Gold : WealthType.Stick, buff.GetEnchantPrice(), buff.ID);

    /// <summary>
    /// The page and the button both come from the buff's data; UseStickID matters only if the price
    /// is in sticks.
    /// </summary>
    static Upgrade OfBuff(Buff buff)
    {
        string[] way = ["Upgrade", $"{buff.Data.UpgradeTab}"];
        return new Upgrade(QuestType.UpgradeOther, buff.Data.id, buff.EnchantLevel, way, $"{buff.Data.SkillType}/LevelUp")
            .Costing(buff.Data.WealthType, buff.GetEnchantPrice(), buff.UseStickID);
    }

    /// <summary>
    /// Returns a copy with one price set and the others kept, so calls can be chained: 500 gold,
    /// then 20 sticks of team 3, gives Gold 500, Sticks 20 and Team 3. Any currency but gold and
    /// diamonds is taken as sticks, and Team is set only then.
    /// </summary>
    Upgrade Costing(WealthType currency, long price, int team) => currency switch
    {
        WealthType.Gold => this with { Gold = price },
        WealthType.Dia => this with { Diamonds = price },
        _ => this with { Sticks = price, Team = team },
    };
}
