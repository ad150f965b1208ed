/*
 * Turns wallet events into hourly totals. It remembers the balance of each currency, and on any
 * change Book adds the differences to the diary's Earned or Spent. CloseHour puts those totals
 * into one line together with current prices, then clears them for the next hour.
 */
namespace Gigloom.Playtest;

/// <summary>Follows the wallet, for the hourly line: what came in, what went out, and what the next things cost.</summary>
sealed class Ledger
{
    readonly Diary diary;
    /// <summary>
    /// Starting from the present balances keeps what the player already owns from being booked as
    /// earned.
    /// </summary>
    readonly Dictionary<string, long> balances = Currencies.ToDictionary(purse => purse.Name, purse => purse.Balance());

    public Ledger(Diary diary)
    {
        this.diary = diary;
        Wealth.Instance.ChangeGold += Book;
        Wealth.Instance.ChangeDiamond += Book;
        Wealth.Instance.OnChangeStageStick += _ => Book();
    }

    static (string Name, Func<long> Balance)[] Currencies { get; } =
    [
        ("gold", () => Wealth.Instance.Gold),
        ("diamonds", () => Wealth.Instance.Diamond),
        ("sticks", () => TeamTable.Datas.Sum(team => Wealth.Instance.GetStageStick(team.id))),
    ];

    /// <summary>
    /// Each call empties the diary's totals, so a second call within the hour would split its
    /// figures.
    /// </summary>
    public string CloseHour()
    {
        var flows = string.Join(", ", balances.Select(purse =>
            $"{purse.Key} +{Short(diary.Earned.GetValueOrDefault(purse.Key))} "
            + $"-{Short(diary.Spent.GetValueOrDefault(purse.Key))} ={Short(purse.Value)}"));
        diary.Earned.Clear();
        diary.Spent.Clear();
        var upgrades = Upgrade.OnSale().ToList();
        return $"{flows}; recruit {Short(RecordManager.Instance.MusicianPurchasePrice)}, "
            + $"cheapest upgrade {Cheapest(upgrade => upgrade.Gold)} gold / {Cheapest(upgrade => upgrade.Sticks)} sticks / "
            + $"{Cheapest(upgrade => upgrade.Diamonds)} diamonds; {upgrades.Count} on sale, at levels "
            + $"{upgrades.Min(upgrade => upgrade.Level)}-{upgrades.Max(upgrade => upgrade.Level)}";

        // An upgrade costs zero in currencies it is not sold for, so zeros are dropped first; with
        // no price left the answer is 0.
        string Cheapest(Func<Upgrade, long> price) =>
            Short(upgrades.Select(price).Where(cost => cost > 0).DefaultIfEmpty().Min());
    }

    /// <summary>
    /// For example, 9999 stays 9999, 12345 becomes 12k and 1500000 becomes 1.5M.
    /// </summary>
    static string Short(long amount) => amount switch
    {
        >= 1_000_000_000 => $"{amount / 1e9:0.#}G",
        >= 1_000_000 => $"{amount / 1e6:0.#}M",
        >= 10_000 => $"{amount / 1e3:0}k",
        _ => $"{amount}",
    };

    /// <summary>
    /// The events' own amounts are not used: all balances are compared anew, so one handler serves
    /// all three. Gold going from 500 to 380 gives a change of -120, adds 120 to Spent and leaves
    /// 380 remembered.
    /// </summary>
    void Book()
    {
        foreach (var (name, balance) in Currencies)
        {
            var change = balance() - balances[name];
            var side = change > 0 ? diary.Earned : diary.Spent;
            side[name] = side.GetValueOrDefault(name) + Math.Abs(change);
            balances[name] += change;
        }
    }
}
