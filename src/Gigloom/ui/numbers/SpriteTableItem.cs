namespace Gigloom;

/// <summary>A digit, comma or icon of a <see cref="SpriteTable"/>.</summary>
public sealed class SpriteTableItem : Component
{
    public enum ItemType { Number, Comma, Icon, None }

    public ItemType Type;

    /// <summary>Takes the two margins, from its centre, in place of half its width each side.</summary>
    public bool FixedMargin;
    public float LeftMargin;
    public float RightMargin;

    /// <summary>Carries the sprite and its animation; by default the item's own object.</summary>
    public SceneObject? targetTransform;

    public bool IsAnimation => SpriteAnim is not null;
    public Sprite SpriteImage { get; set; } = null!;
    public AutoSpriteAnim? SpriteAnim { get; set; }

    /// <summary>Whether the last layout used it.</summary>
    public bool IsActive { get; set; }
    public int SingleDigit { get; set; }
    public float Width { get; set; }

    public void Init()
    {
        targetTransform ??= Object;
        SpriteImage ??= targetTransform.Get<Sprite>()!;
        SpriteAnim ??= targetTransform.Get<AutoSpriteAnim>();
        IsActive = Object.Active = false;
    }
}
