namespace Gigloom;

/// <summary>Measures its object for an <see cref="AlignTools"/>. What is not there measures 0.</summary>
public sealed class AlignItem : Component
{
    public enum ItemType { Sprite, Label, Collider, SpriteTable, Texture, Fixed, SpriteRenderer, totalCheckType }

    const float PixelsPerUnit = 100;

    public AlignTools? alignTools;
    public ItemType Type = ItemType.Sprite;

    /// <summary>The least it measures, and all that a Fixed item does.</summary>
    public Vector2 FixedSize;

    public TriggerArea? colliderCached => Object.Get<TriggerArea>();

    public SceneObject cachedTransform { get => field ?? Object; set; }

    public bool IsActive
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    Vector2 Size => Vector2.Max(Measured ?? Vector2.Zero, FixedSize) * cachedTransform.Scale;

    Vector2? Measured => Type switch
    {
        ItemType.Sprite or ItemType.Label or ItemType.Texture => Object.Get<Widget>()?.Size,
        ItemType.Collider => colliderCached?.Size,
        ItemType.SpriteTable => Object.Get<SpriteTable>()?.TotalWidth * Vector2.UnitX,
        ItemType.SpriteRenderer => Object.Get<Sprite>()?.Picture?.Size / PixelsPerUnit,
        _ => null,
    };
}
