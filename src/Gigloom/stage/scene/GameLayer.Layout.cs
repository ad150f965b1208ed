namespace Gigloom;

partial class GameLayer
{
    [Template("Scenes/Game")]
    internal static SceneObject Template() => UIManager.Root(
        new GameLayer { Audiences = [new Skeleton("Staff/audience").AtPixel(360, 740)] }.Built(game =>
        [
            game.TopBG = game.stageObj = Group("Stages", Enum.GetValues<Team>().Select(StageObject.Template)),
            game.LegendSlots = LegendSlots.Template(),
            game.MusicianObj = Group("Performers"),
            Group("Audience", game.Audiences).AtDepth(Depths.Audience),
            game.BottomBG = new Fill(Palette.Night, new Vector2(Screen.Width, 124)).AtPixel(360, 1218),
        ]),
        MergeSectionUI.Template().AtDepth(Depths.Board),
        GameUI.Template().AtDepth(Depths.Controls),
        OnceUIManager.Template().AtDepth(Depths.Carried),
        DragManager.Template().AtDepth(Depths.Carried),
        TutorialManager.Template());
}
