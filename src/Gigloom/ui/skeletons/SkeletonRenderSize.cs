namespace Gigloom;

/// <summary>Measures what a skeleton draws, in world units, and keeps a round trigger area in step with it.</summary>
public sealed class SkeletonRenderSize : Component
{
    /// <summary>The area's share of the drawn width.</summary>
    const float Snugness = 0.8f;

    /// <summary>The area sits a little below the drawing's centre.</summary>
    static readonly Vector2 Sag = new(0, 0.1f);

    /// <summary>The drawn width and height.</summary>
    public Vector2 modelScale;
    public Vector2 modelOffset;

    TriggerArea? m_collider;
    bool m_isflip;

    public float modelHalfSize => modelScale.X / 2;
    public float leftXPos => centerXPos - modelHalfSize;
    public float centerXPos => Object.WorldPosition.X + modelOffset.X;
    public float rightXPos => centerXPos + modelHalfSize;
    public SceneObject cachedTransform => Object;

    public void SetInfo(Skeleton skeleton)
    {
        var drawn = skeleton.Bounds.Transformed(skeleton.Object.ToScreen * Matrix3x2.CreateScale(1 / Screen.UnitsPerWorldUnit));
        modelScale = drawn.Size;
        modelOffset = drawn.Centre - skeleton.Object.WorldPosition - Sag;
        if (m_collider is null)
            Fit(m_collider = Object.Get<TriggerArea>() ?? Object.Add(new TriggerArea()));
    }

    public void SetInfo(TriggerArea area)
    {
        modelScale.X = 2 * area.Radius / Snugness / Screen.UnitsPerWorldUnit;
        modelOffset = area.Offset / Screen.UnitsPerWorldUnit;
    }

    /// <summary>Multiplies the present size.</summary>
    public void SetScale(float scale, bool isFlip)
    {
        if (isFlip != m_isflip)
            modelOffset.X = -modelOffset.X;
        m_isflip = isFlip;
        modelScale *= scale;
        modelOffset *= scale;
        Fit(m_collider ?? Object.Get<TriggerArea>());
    }

    void Fit(TriggerArea? area)
    {
        area?.Offset = modelOffset * Screen.UnitsPerWorldUnit;
        area?.Radius = modelHalfSize * Snugness * Screen.UnitsPerWorldUnit;
    }
}
