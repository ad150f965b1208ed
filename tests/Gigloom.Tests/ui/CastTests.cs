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
}
