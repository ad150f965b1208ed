/*
 * Checks the widgets that move, fade, align or animate objects. Each test builds a small scene,
 * lets a simulated player pass frames or seconds where time matters, and compares positions,
 * alphas or sprite names with numbers worked out from the set-up. Many checks come in pairs, one
 * while a motion is under way and one after its end, so a change to a duration usually affects
 * both. The origin is the middle of the screen and Y grows upwards.
 */
namespace Gigloom.Tests;

public class MotionWidgetTests
{
    /// <summary>
    /// The active items are 100, 25 * 2 = 50 and 80 wide with gaps of 30, 290 in all. Left starts
    /// at 0, Right at -290 and Center at -145, and X is the middle of each item: from 0 that gives
    /// 50, 155 and 250. The hidden item keeps its X of 7 and takes neither room nor a gap.
    /// </summary>
    [Theory]
    [InlineData(AlignTools.Align.Left, 50, 155, 250)]
    [InlineData(AlignTools.Align.Right, -240, -135, -40)]
    [InlineData(AlignTools.Align.Center, -95, 10, 105)]
    public void A_row_lines_up_its_active_items(AlignTools.Align align, float a, float b, float c) => Game.RunEmpty(player =>
    {
        Widget[] items = [new Panel(100), new Panel(70).At(7, 0).Hidden(), new Panel(25).Scaled(2), new Panel(80)];
        Scenes.Add(AlignTools.Of(align, 30, items));
        player.Frames();

        Assert.Equal([a, 7, b, c], items.Select(item => item.Object.X));
    });

    [Fact]
    public void A_grid_of_copies_grows_shrinks_and_tells_its_size() => Game.RunEmpty(static _ =>
    {
        var (first, room) = (new SceneObject(), new AlignItem());
        var grid = Scenes.Add(new Grid(0, 100, 40).Holding(first));
        var cells =
            new vkUIWidgetAlign { m_grid = grid, m_item = first, m_itemTemplate = new(() => new Panel()), m_alignItem = room };

        foreach (var count in new[] { 3, 1, 4, 0, 2 })
        {
            cells.Show(count);
            // Just the active children are counted, so surplus copies may stay in the grid as long
            // as they are hidden.
            Assert.Equal((count, 100f * count), (grid.Object.Children.Count(cell => cell.Active), room.Width));
        }
    });

    [Fact]
    public void A_fade_out_clears_the_screen_and_calls_back_once() => Game.RunEmpty(static player =>
    {
        var (cover, calls) = (new Fill(Color.Black, Screen.Size), 0);
        // The fade starts hidden, so FadeOut has to show it before the cover can be seen fading.
        var fade = Scenes.Add(new vkFadeManager { m_texture = cover }.Holding(cover).Hidden());

        fade.FadeOut(() => calls++);
        player.Wait(0.6);
        Assert.Equal(0.5, cover.Alpha, 0.02);
        player.Wait(0.7);
        Assert.False(fade.Object.Active);
        // A second fade without a callback must not call the earlier one again, so the count stays
        // at 1.
        fade.FadeOut(null);
        player.Wait(2);
        Assert.Equal(1, calls);
    });

    [Fact]
    public void Slides_can_be_held_and_end_exactly_on_their_targets() => Game.RunEmpty(static player =>
    {
        var panel = Scenes.Add(new vkTweenPosition { duration = 0.2f });
        new vkMoveObject { m_vkTweenPosition = panel }.Left(isHide: false);
        player.Wait(0.1);
        panel.Stop();
        player.Wait(1);
        // Stopped on its way from 547 to 0, the panel still has 60% of the distance to go, about
        // 328, and a second of waiting does not change that.
        Assert.Equal(547 * 0.6, panel.Object.X, 1.0);
        panel.Resume();
        player.Wait(0.2);
        Assert.Equal(Vector2.Zero, panel.Object.Position);

        var alpha = new TweenAlpha(0, 1) { Enabled = false };
        var group = panel.Object.Add(new vkUIShowAndHideScript { m_tweenAlphas = [alpha], m_tweenPosition = panel }).With(alpha);
        group.Show();
        // Called by hand, this begins the wait before the group hides: after 0.9 seconds it is
        // still fully shown, and after 1.5 it has faded out and risen by 40.
        group.FinishedCallback();
        player.Wait(0.9);
        Assert.Equal(1, group.Object.Alpha);
        player.Wait(0.6);
        Assert.Equal((0, 40), (group.Object.Alpha, group.Object.Y));
    });

    [Fact]
    public void One_line_tweens_go_to_from_and_by() => Game.RunEmpty(static player =>
    {
        var box = Scenes.Add(new SceneObject().Scaled(2));
        box.MoveTo(new Vector3(500, 0, 0), 1);
        // Replaces the move above. If both ran on, the longer one would finish last and leave the
        // box at X 500.
        box.MoveTo(new Vector3(0, 50, 0), 0.2f);
        box.ScaleBy(new Vector3(3), 0.2f);
        box.RotateFrom(new Vector3(0, 0, 90), 0.2f);
        Assert.Equal(90, box.Rotation);
        player.Wait(1.1);

        // ScaleBy multiplies, so 2 becomes 6. RotateFrom jumps to 90 at once and turns back to the
        // 0 that the box had before.
        Assert.Equal((new Vector2(0, 50), new Vector2(6), 0f), (box.Position, box.Scale, box.Rotation));
    });

    [Fact]
    public void A_delayed_slide_and_blinking_arrows_wait_their_turn() => Game.RunEmpty(static player =>
    {
        var (companion, arrows) = (new SceneObject(), Kit.Times(3, _ => new Sprite()));
        var slider =
            Scenes.Add(new PopTweenAnim { DelayTime = 1, SpineActiveObj = [companion] }.With(new TweenPosition(default, new(9))));
        Scenes.Add(new ArrowController { ArrowSprites = arrows, Seconds = [0.5f, 0.5f, 0.5f] });

        player.Wait(0.9);
        // The delay of 1 second holds back both the slide and the companion object, which becomes
        // active only when the delay is over.
        Assert.Equal((false, 0), (companion.Active, slider.Object.X));
        Assert.Equal([true, false, false], arrows.Select(arrow => arrow.Alpha > 0));
        player.Wait(0.8);
        Assert.Equal((true, 9), (companion.Active, slider.Object.X));
        // The arrows light up in turn: by 1.7 seconds the third has appeared and the first is
        // already fainter than the second.
        Assert.True(arrows[0].Alpha < arrows[1].Alpha && arrows[2].Alpha > 0);
    });

    /// <summary>
    /// LoopCount counts the repeats after the first pass, so 2 gives three passes of 012. Once
    /// ignores it. Both end on the default sprite, 9.
    /// </summary>
    [Theory]
    [InlineData(AutoSpriteAnim.PlayMode.Once, "0129")]
    [InlineData(AutoSpriteAnim.PlayMode.Loop, "0120120129")]
    public void A_flip_book_stops_after_its_passes(AutoSpriteAnim.PlayMode mode, string pages) => Game.RunEmpty(player =>
    {
        var book = new AutoSpriteAnim { m_playMode = mode, LoopCount = 2, prefix = "score_num_", spriteList = ["0", "1", "2"] };
        book.defaultSpriteName = "score_num_9";
        var sprite = Scenes.Add(new Sprite().With(book));
        player.Frames();

        var seen = "";
        book.Play();
        // The page is noted before IsPlaying is read, so the sprite left at the stop is recorded
        // too.
        player.WaitUntil(() => { seen += sprite.SpriteName[^1]; return !book.IsPlaying; });
        Assert.Equal(pages, seen);
    });

    [Fact]
    public void Effects_end_and_need_a_real_speed_up() => Game.RunWithoutScene(Saves.Beginner, static player =>
    {
        var indicator = new SpineController { SpineName = SpineController.SpinetypeName.SpeedBack };
        var back = Scenes.Add(new Skeleton("Effects/speed_back").With(indicator));
        indicator.ChangeAnimation(true);
        // Asking for the animation is not enough: without a speed-up in the save the indicator
        // stays on "off".
        Assert.Equal("off", back.Current!.Name);

        Scenes.Add(OnceUIManager.Template());
        var effects = OnceUIManager.Instance.m_SpineAnimations;
        OnceUIManager.Instance.SpeedUpSpineAnimation("SpeedUpPopup");
        OnceUIManager.Instance.TeamBuffSpine("IDOL");
        player.Wait(1);
        OnceUIManager.Instance.TeamBuffSpine("rock");
        player.Wait(1);
        // Two seconds after the first buff its effect still runs, because the second call, one
        // second in, started it anew. "rock" is shown with the skin "band".
        Assert.Equal((false, true, "band"), (effects[0].IsRunning, effects[1].IsRunning, effects[1].Skin));
        player.Wait(1);
        Assert.False(effects[1].IsRunning);
    });

    [Fact]
    public void Anchors_find_the_screens_edges_and_labels_follow_one_another() => Game.RunEmpty(static player =>
    {
        var corner = Scenes.Add(new vkVerticalAnchor { side = vkVerticalAnchor.Side.Bottom }
            .With(new vkHorizontalAnchor { side = vkHorizontalAnchor.Side.Right }));
        Label[] words = [new Label("Sold", 20).Pivoted(Pivots.Left), new Label("out tonight", 20).Pivoted(Pivots.Left)];
        new vkHorizontalLabelAlign { side = vkHorizontalLabelAlign.Side.Center, m_labels = words, Margin = 10 }.Set();
        new vkVerticalLabelAlign { m_labels = words, Margin = 5 }.Set();
        player.Frames();

        // The corner of a screen of 720 by 1280, measured from its middle.
        Assert.Equal(new Vector2(360, -640), corner.Object.ScreenPosition);
        // Equal distances to the left and right of zero mean that the two words are centred as one
        // line.
        Assert.Equal(-words[0].ScreenBox.Min.X, words[1].ScreenBox.Max.X, 0.01);
        Assert.Equal(10, words[1].ScreenBox.Min.X - words[0].ScreenBox.Max.X, 0.01);
        Assert.Equal(5, words[0].ScreenBox.Min.Y - words[1].ScreenBox.Max.Y, 0.01);
    });

    [Fact]
    public void A_skeletons_round_area_grows_and_flips_with_it() => Game.RunEmpty(static _ =>
    {
        var size = new SkeletonRenderSize();
        var box = Scenes.Add(new Skeleton("Effects/box", "1").With(size).At(100, 0));
        size.SetInfo(box);
        Assert.Same(box.Object, TriggerArea.At(box.Object.WorldPosition + size.modelOffset)?.Object);

        size.modelOffset.X = 0.1f;
        size.SetScale(2, isFlip: true);
        size.SetScale(2, isFlip: true);
        // Each call multiplies the offset by 2, but a flip sets the sign and does not toggle it:
        // 0.1 becomes -0.2 and then -0.4. The radius grows by the same factor of 4.
        Assert.Equal(-0.4, size.modelOffset.X, 0.001);
        Assert.Equal(4 * 0.4 * box.Bounds.Width, box.Object.Get<TriggerArea>()!.Radius, 0.1);
    });
}
