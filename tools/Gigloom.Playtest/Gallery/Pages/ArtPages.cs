/*
 * Builds pages that each show a grid of pictures on plain paper, without a scene. Sheets makes the
 * pages, and Strips feeds it with animation frames, one clip to a row. The pictures come as
 * functions that run when a page opens, because they read tables and resources of the running
 * game. Each page of a set collects the whole list again and shows its own share of the rows, so
 * the order must be the same each time.
 */
namespace Gigloom.Playtest;

/// <summary>Sheets of the art itself: the cast at board size, animations as strips of frames, and every sprite.</summary>
sealed class ArtPages : IPages
{
    /// <summary>
    /// Both the frames taken from a clip and the columns of its sheet; were they to differ, clips
    /// would no longer start at the left edge.
    /// </summary>
    const int StripFrames = 8;

    public IEnumerable<Page> Pages =>
    [
        .. Sheets("Cast", 2, 7, Palette.Board, () => Cast().Select(id => Sprites.Find($"figure_{id}")!)),
        .. Sheets("Portraits", 1, 9, Palette.Board, () => MadeFromPuppets().Select(name => Sprites.Find(name)!)),
        .. Strips("Trainees", 2, "Normal/", "action_1", "tired"),
        .. Strips("Artists", 3, "Rare/", "action_1", "action_2", "tired"),
        .. Strips("Singer", 1, "Rare/singer"),
        .. Strips("Legends", 2, "Legend/", "idle", "action_2"),
        .. Strips("Staff", 4, "Staff/"),
        .. Strips("Effects", 5, "Effects/"),
        .. Strips("Lights", 1, "Lights/"),
        .. Sheets("Sprites", 4, 7, Palette.Night.Lighter(0.25f), FinishedSprites),
    ];

    // Artists first, so that each has a row for its seven grades.
    static IEnumerable<int> Cast() => MusicianTable.Datas
        .OrderBy(row => row.ArtistID == 0)
        .Select(row => row.id)
        .Concat(LegendTable.Datas.Select(row => row.id));

    static IEnumerable<string> MadeFromPuppets() =>
    [
        .. Cast().Select(id => $"portrait_{id}"),
        .. TeamTable.Datas.Select(team => $"teambuff_img_{team.UpgradeSpriteName}"),
    ];

    // A part with colours still to fill in is seen on the puppets that wear it.
    static IEnumerable<Picture> FinishedSprites() => Sprites.Names
        .Order(StringComparer.Ordinal)
        .Where(name => !Sprites.Source(name)!.Contains("var(--"))
        .Select(name => Sprites.Find(name)!);

    /// <param name="animations">All of them when none is named.</param>
    static IEnumerable<Page> Strips(string name, int pages, string pathStart, params string[] animations) =>
        Sheets($"Animations-{name}", pages, StripFrames, Palette.Night.Lighter(0.15f), () =>
            from path in SkeletonData.Paths
            where path.StartsWith(pathStart)
            let rig = Resources.Load<SkeletonData>(path)!.Wearing(null)!
            from clip in rig.Clips
            where animations.Length == 0 || animations.Contains(clip.Name)
            from frame in Strip(rig, clip)
            select frame);

    // The frames share one box, so that movement shows.
    static IEnumerable<Picture> Strip(Rig rig, Clip clip)
    {
        // Steps through the clip in parts of 8.7, so the last frame lies at 7 / 8.7, about 0.8 of
        // its length, and the clip's very end is not shown. The array keeps the snapshots, since
        // they are needed twice: for the common box and for the pictures.
        Collage.Piece[] frames =
        [
            .. Enumerable.Range(0, StripFrames).Select(i =>
                new Collage.Piece(rig.Snapshot(clip.Name, clip.Length * i / (StripFrames + 0.7f)), Matrix3x2.Identity)),
        ];
        return frames.Select(frame => new Collage([frame], Collage.BoundsOf(frames).Grown(1)));
    }

    /// <summary>
    /// The number of pages is set by the caller, as names must be known before a game runs. More
    /// pictures therefore mean more rows on a page, not more pages.
    /// </summary>
    static IEnumerable<Page> Sheets(string name, int pages, int columns, Color paper, Func<IEnumerable<Picture>> pictures) =>
        Enumerable.Range(0, pages).Select(page => new Page($"Art-{name}-{page + 1}", _ =>
        {
            var rows = pictures().Chunk(columns).ToArray();
            // Rounded up, so 15 rows on 2 pages are split into 8 and 7. Rounding down would drop
            // the last row.
            var rowsOnPage = (rows.Length + pages - 1) / pages;
            // Few rows would give very tall cells, so the height stops at 120.
            var cell = new Vector2(Screen.Width / columns, Math.Min(120, Screen.Height / rowsOnPage));
            var sheet = Scenes.Add(new Fill(paper, Screen.Bounds.Size));
            foreach (var (y, row) in rows.Skip(page * rowsOnPage).Take(rowsOnPage).Index())
            {
                // Turns column and row into the cell's centre, measured from the middle of the
                // screen with y pointing up. The 2 units taken off each side length keep
                // neighbours apart.
                sheet.Holding(row.Select((picture, x) => new Sprite("", cell.X - 2, cell.Y - 2) { Picture = picture }
                    .At((x + 0.5f) * cell.X - Screen.Width / 2, Screen.Height / 2 - (y + 0.5f) * cell.Y)));
            }
        }) { Scene = null, Save = Saves.New, Settle = 0.05, HasText = false });
}
