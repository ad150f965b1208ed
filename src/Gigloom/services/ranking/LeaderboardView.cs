/*
 * Draws a full-screen ranking with a podium and one row for each standing. Show builds everything
 * once from the list it is given, and Place makes the rows. Nothing is sorted here: the rank is
 * the position in the list plus one, so the caller must pass the best score first.
 */
namespace Gigloom;

/// <summary>The embedded leaderboard's view. It shows only scores that were really reported.</summary>
public sealed class LeaderboardView : SystemOverlay
{
    const float RowHeight = 104;

    /// <summary>
    /// The scope only picks the caption and does not filter the standings. The podium shows bare
    /// ranks, no players, so an empty list still draws it, with no rows below.
    /// </summary>
    public static void Show(TimeScope scope, IReadOnlyList<Standing> standings) => Open(new LeaderboardView().Built(view =>
    [
        Cover(),
        Art("reveal_bg"),
        new Skeleton("Staff/audience", autoplay: "action") { UseRealTime = true }.Scaled(1.5f).AtPixel(360, 1284),
        Ribbon(Title("Settings_Ranking"), Palette.Orange).Scaled(1.25f).AtPixel(360, 150),
        Tag(Palette.Night, 44, Plain($"Ranking_{scope}", 24).Tinted(Palette.Gold)).AtPixel(360, 250),
        Row(-3, Podium(2, Palette.Board, 130), Podium(1, Palette.Yellow, 190), Podium(3, Palette.Orange, 96))
            .Pivoted(Pivots.Bottom).AtPixel(360, 880),
        new Skeleton("Staff/producer", autoplay: "happy") { UseRealTime = true }.Scaled(1.5f).AtPixel(360, 694),
        Column(14, [.. standings.Select((standing, i) => Place(i + 1, standing)), Plain("Ranking_Des", 22).Wrapping(600)])
            .Pivoted(Pivots.Top).AtPixel(360, 904),
        CloseButton(view.Dismiss).Named("CloseRanking").AtPixel(656, 66),
    ]));

    /// <summary>
    /// The digit is sized at half the step's height: 95 on the step of 190, 48 on the one of 96.
    /// </summary>
    static Plate Podium(int rank, Color color, float height) =>
        new Plate(Styles.Tile(color, 14) with { Gloss = 0.2f }, 180, height).Holding(Amount(height * 0.5f).Reading($"{rank}"));

    static Plate Place(int rank, Standing standing)
    {
        // The player's own row is found by id, and gets the lit card and its own heading.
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
