using System.Text.RegularExpressions;

namespace Gigloom.Playtest;

/// <summary>Watches one launch, and fails the frame or step that breaks one of the rules that always hold.</summary>
sealed partial class Referee
{
    const int StepsPerReading = 8;

    readonly Player player;
    readonly Dictionary<string, string> left;
    Census? census;
    int steps;

    /// <param name="left">The <see cref="Progress"/> that the game was last left with; it outlasts the launch.</param>
    public Referee(Player player, Dictionary<string, string> left)
    {
        (this.player, this.left) = (player, left);
        player.FrameEnded += CheckFrame;
        CheckFrame();
    }

    public Freedom Freedom { get; } = new();

    public static bool IsInGame => Scenes.Current == Game.MainScene;

    public static void Require(bool holds, string rule)
    {
        if (!holds)
            throw new PlaytestException(rule);
    }

    public void CheckStep()
    {
        if (player.HasLeft)
        {
            if (census is not null)
                RememberProgress();
            return;
        }

        if (player.Missing is [var missing, ..])
            throw new PlaytestException(missing);
        Freedom.CheckStep(player);
        if (IsInGame)
            CheckHoldings();
        if (++steps % StepsPerReading == 0)
            CheckTexts();
    }

    void CheckFrame()
    {
        Freedom.CheckFrame();
        if (IsInGame)
        {
            if (census is null)
                CompareProgress();
            census = census?.Next() ?? new Census();
        }
        else if (census is not null)
        {
            census = null;
            RememberProgress();
        }
    }

    public static void CheckHoldings()
    {
        var wallet = Wealth.Instance;
        if (wallet.Gold < 0 || wallet.Diamond < 0 || TeamTable.Datas.Any(team => wallet.GetStageStick(team.id) < 0))
            throw new PlaytestException($"A balance is negative: {Progress.Wallet}.");
        BoardRules.Check();
    }

    static void CheckTexts()
    {
        foreach (var item in View.Items(item => item is { Alpha: > 0, Widget: Label }))
        {
            var label = (Label)item.Widget;
            if (Nonsense().IsMatch(label.Text) && label.Object.GetAbove<TextField>() is null)
                throw new PlaytestException($"{label.Object.Path} shows nonsense: \"{label.Text}\"");
        }
    }

    // An unfinished first run is discarded, and a restore, which alone leads back to the title, brings another save.
    void RememberProgress()
    {
        left.Clear();
        if (GLUser.tutorialIsFirst || Scenes.Current == "Title")
            return;

        // The next start pays what was still on offer, so it counts as left.
        HomecomingPopup.PayUnclaimed();
        foreach (var (key, fact) in Progress.AtNextStart())
            left[key] = fact;
    }

    void CompareProgress()
    {
        if (Progress.Differences(left, Progress.Read()) is [_, ..] differences)
            throw new PlaytestException($"The game did not come back as it was left.\n{string.Join('\n', differences)}");
    }

    /// <summary>A number that is none or below zero, an unfilled placeholder, or a text's key.</summary>
    [GeneratedRegex(@"NaN|Infinity|(^|[ :/\]x])-\d(?!\d*(\.\d+)?(%|s))|\{\d|[a-z]_[A-Z]")]
    private static partial Regex Nonsense();
}
