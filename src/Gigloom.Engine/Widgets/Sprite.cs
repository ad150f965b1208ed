namespace Gigloom.Engine;

/// <summary>Shows a picture inside its box: as large as fits, or stretched when the picture is nine-sliced.</summary>
public sealed class Sprite : Widget
{
    /// <summary>At the picture's own size.</summary>
    public Sprite(string spriteName = "")
    {
        SpriteName = spriteName;
        FitToPicture();
    }

    public Sprite(string spriteName, float width, float height) => (SpriteName, Size) = (spriteName, new Vector2(width, height));

    /// <summary>Empty shows nothing. Changing it keeps the box.</summary>
    public string SpriteName
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Picture = value.Length == 0 ? null : Atlas?.Find(value) ?? Sprites.Find(value);
            if (Picture is null && value.Length > 0)
                Journal.Missing("sprite", value);
        }
    } = "";

    /// <summary>Asked for the sprite before the art folder is.</summary>
    public Atlas? Atlas
    {
        get;
        set
        {
            field = value;
            Picture = value?.Find(SpriteName) ?? Picture;
        }
    }

    /// <summary>What is shown; set it for a picture that has no name, such as a download.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Fills the box whatever the picture's proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Gives the box the picture's own size.</summary>
    public void FitToPicture() => Size = Picture?.Size ?? Size;

    public override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        if (Picture is not { } picture || FillAmount <= 0)
            return;

        var box = Stretches || picture.Slices != default
            ? Box
            : Rect.Around(Box.Centre, picture.Size * Math.Min(Width / picture.Size.X, Height / picture.Size.Y));
        if (FillAmount < 1)
            Mask(painter, box, matrix);
        painter.Draw(picture, box, matrix, tint, Additive);
        if (FillAmount < 1)
            painter.Unmask();
    }

    void Mask(Painter painter, Rect box, in Matrix3x2 matrix)
    {
        var share = FillDirection == FillDirection.Rightwards ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        if (FillDirection == FillDirection.Clockwise)
            painter.MaskWedge(box, FillAmount, matrix);
        else
            painter.Mask(box with { Max = box.Min + box.Size * share }, matrix);
    }
}
