namespace Gigloom;

/// <summary>The embedded leaderboard's view. It shows only scores that were really reported.</summary>
public sealed class LeaderboardView : SystemOverlay
{
    const float RowHeight = 104;

    public static void Show(TimeScope scope, IReadOnlyList<Standing> standings) => Open(new LeaderboardView().Built(view =>
    [
        Cover(),
        Art("reveal_bg"),
        Ribbon(Title("Settings_Ranking"), Palette.Orange).AtPixel(360, 150),
        Tag(Palette.Night, 44, Plain($"Ranking_{scope}", 24).Tinted(Palette.Gold)).AtPixel(360, 236),
        Icon("setting_icon_ranking_google", 360).AtPixel(360, 620),
        new Skeleton("Staff/producer", autoplay: "happy") { UseRealTime = true }.AtPixel(360, 580),
        Column(14, [.. standings.Select((standing, i) => Place(i + 1, standing)), Plain("Ranking_Des", 22).Wrapping(600)])
            .Pivoted(Pivots.Top).AtPixel(360, 820),
        CloseButton(view.Dismiss).Named("CloseRanking").AtPixel(656, 66),
    ]));

    static Plate Place(int rank, Standing standing)
    {
        var isOwn = standing.Player == PlayerAccount.UserId;
        return new Plate(isOwn ? Styles.LitCard : Styles.Card, 620, RowHeight).Holding(
            Icon("ui_level_badge", 80).At(-256, 3),
            Amount(32).Reading($"{rank}").At(-256, 3),
            Heading(isOwn ? "Ranking_You" : "Ranking_Player").Within(220).From(-202, 20),
            Note().Reading(standing.Player).From(-202, -16),
            Amount(40).Tinted(Palette.Gold).Reading($"{standing.Score:N0}").Within(230).UpTo(286, 18),
            Note("Ranking_Merges").Within(200).UpTo(286, -22));
    }
}
