using SkiaSharp;

namespace Gigloom.Tests;

public class CastTests
{
    [Fact]
    public void Every_skin_of_every_skeleton_finds_its_sprites_and_colours() => Game.RunEmpty(static player =>
    {
        // The files under Rig/ are layers, checked through the figures that extend them.
        foreach (var path in SkeletonData.Paths.Where(path => !path.StartsWith("Rig/")))
        {
            var data = Resources.Load<SkeletonData>(path)!;
            foreach (var skin in data.Skins)
                data.Wearing(skin)!.LoadPictures();
        }
        Assert.Empty(player.Missing);
    });

    [Theory]
    [InlineData("Staff/producer", "idle talk happy action sleep")]
    [InlineData("Staff/sponsor", "idle talk")]
    [InlineData("Staff/crew", "appear idle")]
    [InlineData("Staff/audience", "idle action action_1 action_2")]
    public void The_staff_have_the_moves_that_the_screens_ask_for(string path, string moves) => Game.RunEmpty(_ =>
    {
        var rig = Resources.Load<SkeletonData>(path)!.Wearing(null)!;
        Assert.All(moves.Split(' '), move => Assert.NotNull(rig.FindClip(move)));
    });

    [Fact]
    public void Every_musician_and_legend_has_all_its_moves_a_portrait_and_an_outline_of_its_own() =>
        Game.RunWithoutScene(Saves.New, static _ =>
        {
            var moves = Enum.GetNames<MusicianAnimState>().Except([nameof(MusicianAnimState.None)]).ToList();
            var cast = MusicianTable.Datas.Select(row => (row.Type, row.Model, row.Skin, row.IconFileName))
                .Concat(LegendTable.Datas.Select(row => (row.Type, row.Model, row.Skin, row.IconFileName)));
            HashSet<string> outlines = [];
            foreach (var (type, model, skin, portrait) in cast)
            {
                var rig = SpineEffectManager.Instance.GetDataAssetString(type, model)?.Wearing(skin);
                Assert.True(rig is not null, $"There is no {model} in skin {skin}.");
                Assert.Empty(moves.Except(rig.Clips.Select(clip => clip.Name)));
                Assert.NotNull(Sprites.Find(portrait));
                Assert.True(outlines.Add(string.Join(' ', rig.RestSprites)), $"{model} {skin} is another figure recoloured.");
            }
        });

    // A merge needs two equal figures, so those that crowd a board, the trainees and the first four grades, must tell apart
    // by outline as well as by colour. From the fifth grade up a cape, wings and a halo set them apart.
    [Fact]
    public void A_tabs_trainees_and_first_four_grades_differ_from_each_other_in_outline_at_board_size() =>
        Game.RunWithoutScene(Saves.New, static _ =>
        {
            const double MostShared = 0.88;
            var outlines = MusicianTable.Datas.Where(row => row.StarGrade <= 4)
                .Select(row => (row.TeamID, Name: $"{row.Model} {row.Skin}", Pixels: Outline(row)))
                .ToList();
            var alike =
                from a in outlines
                from b in outlines
                where a.TeamID == b.TeamID && string.CompareOrdinal(a.Name, b.Name) < 0
                let shared = Shared(a.Pixels, b.Pixels)
                where shared > MostShared
                select $"{a.Name} and {b.Name} share {shared:P0} of their outlines";
            Assert.Empty(alike);
        });

    /// <summary>The opaque pixels of a figure at rest, at the board's scale, its feet at the bottom middle.</summary>
    static bool[] Outline(MusicianData row)
    {
        const int Width = 120, Height = 140;
        var rig = SpineEffectManager.Instance.GetDataAssetString(row.Type, row.Model)!.Wearing(row.Skin)!;
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(Width / 2f, Height - 6);
            canvas.Scale(0.45f);
            rig.Snapshot().Paint(canvas);
        }
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha > 160)];
    }

    /// <summary>The pixels that both cover, as a share of those that either covers.</summary>
    static double Shared(bool[] a, bool[] b) =>
        (double)a.Zip(b).Count(pair => pair.First && pair.Second) / a.Zip(b).Count(pair => pair.First || pair.Second);
}
