using SkiaSharp;

namespace Gigloom.Playtest;

partial class Player
{
    /// <summary>The texts that can be read now, each on one line. Those behind a dialog's shade are not among them.</summary>
    public List<string> Texts => [.. View.ReadableLabels().Select(View.Spell)];

    /// <summary>The open dialogs, from back to front.</summary>
    public List<PopupType> Dialogs => [.. PopupUI.popupStack.Select(popup => popup.popupType)];

    /// <summary>Every control that a touch would reach now, with a UI point at which it does.</summary>
    public List<(TouchArea Area, Vector2 Point)> Controls
    {
        get
        {
            DisplayItem[] areas = [.. View.Items(item => item.Widget is TouchArea && !item.VisibleBox.IsEmpty)];
            return
            [
                .. from item in areas
                   let area = (TouchArea)item.Widget
                   where area is { HasListeners: true, Responds: true }
                   from point in Target.SpotsIn(item.VisibleBox).Where(spot => Touch.AreaAt(spot, areas) == area).Take(1)
                   select (area, point),
            ];
        }
    }

    /// <summary>Whether a readable text contains these words.</summary>
    public bool Sees(string words) =>
        Texts.Exists(text => text.Contains(words.ReplaceLineEndings(" "), StringComparison.Ordinal));

    /// <summary>The scene, the dialogs, the texts and the controls, in words.</summary>
    public string See() => string.Join('\n',
    [
        $"scene: {Scenes.Current}",
        $"dialogs: {string.Join(", ", Dialogs)}",
        $"texts: {string.Join(' ', Texts.Select(text => $"\"{text}\""))}",
        .. Controls.Select(tap => $"tap: {View.PixelOf(tap.Point),-9} {tap.Area.Object.Path}{CaptionOf(tap.Area)}"),
    ]);

    /// <summary>Writes the screen to a PNG file, a pixel for each UI unit.</summary>
    public void Shot(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        App.Draw(new CanvasSurface(surface.Canvas));
        Png.Write(surface, file);
        ThrowIfGameFailed();
    }

    static string CaptionOf(TouchArea area) =>
        area is not ScrollView && area.Object.AllBelow<Label>().Find(label => label.IsRunning && label.Text != "") is { } caption
            ? $" \"{View.Spell(caption)}\""
            : "";
}
