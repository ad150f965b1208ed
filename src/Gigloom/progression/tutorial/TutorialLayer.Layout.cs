namespace Gigloom;

partial class TutorialLayer
{
    /// <summary>A step that ends when the player uses a control, unless it is given a button of its own.</summary>
    /// <param name="y">The pixel row of the producer's bubble.</param>
    internal static TutorialLayer Pointing(int id, float y, string direction, Func<Widget?> control)
    {
        var layer = Overlay(id, y, () => [control()]);
        layer.TouchanimName = direction;
        layer.Spotlight.TouchableCount = 1;
        return layer.Holding(layer.TouchSpine = Hand());
    }

    /// <summary>A step that only says something about a part of a dialog, and ends with a tap anywhere.</summary>
    internal static TutorialLayer Telling(int id, float y, Func<Widget?> subject)
    {
        var layer = Overlay(id, y, () => [subject()]);
        layer.delay = 0.4f;
        return layer;
    }

    /// <summary>A step that only says something about a picture of its own, and ends with a tap anywhere.</summary>
    internal static TutorialLayer Picturing(int id, float y, SceneObject picture) =>
        Overlay(id, y, () => []).Built(layer => [layer.TutorialObj = picture.PoppingIn().Hidden()]);

    /// <summary>A step that has one cell dragged onto another. The stage is out of reach: a drop there would end it.</summary>
    internal static TutorialLayer Merging(int id, float y, Func<Widget?> from, Func<Widget?> to)
    {
        var layer = Overlay(id, y, () => [from(), to()]);
        (layer.Spotlight.TouchableCount, layer.Spotlight.Margin) = (2, 0);
        return layer.Dragging(new EnterUI().At(0, 10 * Screen.Height));
    }

    /// <summary>A step that has a cell dragged onto the first spot of the stage.</summary>
    internal static TutorialLayer Staging(int id, float y, Func<Widget?> from)
    {
        var target = new Panel(180, 180);
        var layer = Overlay(id, y, () =>
        {
            target.Object.ScreenPosition = GameLayer.Instance.SelectStage!.SlotPosition[0] + new Vector2(0, 16);
            return [from(), target];
        });
        layer.Spotlight.TouchableCount = 1;
        return layer.Dragging(new EnterUI().With(target)
            .Holding(Tag(Palette.Pink, 40, Caption("Tutorial_DropHere", 24)).At(0, 96).Bobbing()));
    }

    /// <summary>Gives the step a button over its control, which completes it.</summary>
    internal TutorialLayer Completing(Action? then = null) => Answering(_ =>
    {
        Click_Complete();
        then?.Invoke();
    });

    /// <summary>Gives the step a button over its control, which takes the tap instead.</summary>
    internal TutorialLayer Answering(Action<TutorialLayer> tapped)
    {
        wayOut.Clicked = () => tapped(this);
        return this.Holding(completeButton = new TouchArea(0, 0) { Clicked = wayOut.Clicked }.Named("Complete"));
    }

    internal static Skeleton Hand() => new Skeleton("Effects/hand") { UseRealTime = true }.Named("Hand");

    static TutorialLayer Overlay(int id, float y, Func<Widget?[]> subjects) =>
        new TutorialLayer { TutoID = id, findSubjects = subjects }.Named($"Step{id}").Hidden().Built(layer =>
        {
            layer.bubble = SpeechBubble.OfProducer(480, 200, tail: new Vector2(-240, -20));
            layer.Descrition = layer.bubble.Typewriter;
            layer.characterSpine = new Skeleton("Staff/producer", autoplay: "idle") { UseRealTime = true };
            return
            [
                layer.Spotlight = new Spotlight(),
                layer.speaker = Box(Screen.Width, 300,
                    Icon("ui_glow_warm", 330).Faded(0.7f).At(-250, -10),
                    layer.characterSpine.At(-250, -150).Scaled(1.15f),
                    layer.bubble.At(104, 0),
                    layer.prompt = Tag(Palette.Night, 44, Caption("Common_TapToContinue", 24).Tinted(Palette.Gold).Within(400))
                        .At(104, -134).Pulsing(1.05f).Hidden()).AtPixel(360, y),
                layer.wayOut = Cover(layer.Click_Complete).Named("Continue").Hidden(),
            ];
        });

    TutorialLayer Dragging(EnterUI marker) =>
        this.Holding(EnterUI = marker, TutorialObj = TutorialDragTouch.Template(Spotlight).Hidden());
}
