namespace Gigloom;

/// <summary>Owns the one ghost that stands for a musician while it is dragged or flies back to its cell.</summary>
public sealed class DragManager : UI_Singleton<DragManager>
{
    /// <summary>A drop lands on a cell that is nearer than this, in world units.</summary>
    public const float MAX_DISTANCE = 0.2f;

    public DragObject m_dragObject = null!;

    /// <summary>Whether the player is dragging a musician or being asked to sell it. Automatic merging leaves it alone.</summary>
    public static bool IsHolding(Musician musician) => HasInstance && Instance.m_dragObject.Holds(musician);

    /// <summary>Does nothing: the template has set the ghost up.</summary>
    public void Init() { }

    /// <summary>Does nothing: the cells are looked up at each drop.</summary>
    public void GetAllSlot() { }

    public void ShowDragObject(MusicianSlot slot)
    {
        if (m_dragObject.IsDragging)
            return;

        m_dragObject.Show(slot);
        GameUI.Instance.SetSellVisible(true);
    }

    /// <summary>Flies the ghost from a world point to a cell.</summary>
    public void ShowReturnAnimation(MusicianSlot slot, Vector2 pt) => m_dragObject.ShowReturnAnimation(slot, pt);

    /// <param name="isSell">The sell zone stays out, because the player is being asked to confirm a sale.</param>
    public void HideDragObject(bool isSell)
    {
        m_dragObject.Hide();
        if (!isSell)
            GameUI.Instance.SetSellVisible(false);
    }

    /// <summary>The nearest cell of the shown tab that a drop at a world point reaches, if any.</summary>
    public MusicianSlot? GetNearDistanceDragSpot(Vector2 pt, GradeType type, int teamID)
    {
        float Distance(MusicianSlot slot) => Vector2.Distance(slot.Object.WorldPosition, pt);

        return MergeSectionUI.Instance.m_activeSlot
            .Where(slot => slot.Object.Active && slot.Type == type && slot.TeamID == teamID && Distance(slot) < MAX_DISTANCE)
            .MinBy(Distance);
    }

    internal static SceneObject Template() => new DragManager().Built(manager => [manager.m_dragObject = DragObject.Template()]);
}
