namespace Gigloom;

/// <summary>The glossy button of every screen. It turns grey when it is switched off or <see cref="IsMuted"/>.</summary>
public class CandyButton : Button
{
    readonly Plate body;
    readonly float lip;

    public CandyButton(Color color, float width, float height, Action tapped, IEnumerable<ISceneNode> face)
        : base(width, height, tapped)
    {
        lip = MathF.Round(Math.Clamp(Math.Min(width, height) * 0.09f, 5, 11));
        body = new Plate(Styles.Card, width, height);
        FaceColor = color;
        this.Holding(body, Face = Group("", face).At(0, lip / 2));
    }

    /// <summary>The parent of what is printed on it.</summary>
    public SceneObject Face { get; }

    public Color FaceColor { get; set => Repaint(ref field, value); }

    /// <summary>Grey, but still answering a tap, so that it can say why not.</summary>
    public bool IsMuted { get; set => Repaint(ref field, value); }

    public override bool Interactable { get; set => Repaint(ref field, value); } = true;

    void Repaint<T>(ref T setting, T value)
    {
        setting = value;
        var radius = MathF.Round(Math.Clamp(Math.Min(Width, Height) * 0.26f, 12, 30));
        body.Style = Styles.Candy(Interactable && !IsMuted ? FaceColor : Palette.Disabled, radius, lip);
    }
}
