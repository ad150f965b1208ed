namespace Gigloom;

partial class DragObject
{
    Skeleton m_Dragspine = null!;
    vkDragScriptUpdate m_vkDragScriptUpdate = null!;
    Camera m_ingameCamera = null!;

    // The follower comes first, so that the ghost has moved by the time a drop is judged.
    internal static DragObject Template()
    {
        var ghost = new DragObject { m_vkDragScriptUpdate = new(), m_ingameCamera = new() };
        new SceneObject(nameof(DragObject)).With(ghost.m_vkDragScriptUpdate, ghost, ghost.m_ingameCamera);
        return ghost.AtDepth(Depths.Carried).Hidden().Holding(
            Icon("ui_glow", 150).Faded(0.8f),
            ghost.m_Dragspine = MusicianSlot.Figure(),
            new TriggerArea { Radius = 4 });
    }
}
