namespace Gigloom;

/// <summary>Keeps the children of a grid hidden, as stand-ins for the board's cells.</summary>
public sealed class PlayingLayer : UI_Singleton<PlayingLayer>
{
    public Grid? mGrid;

    SceneObject[] mClonePlayings = [];

    /// <summary>The stand-in of that index, scaled like a cell.</summary>
    public SceneObject? GetClone(int id, SceneObject slotTransform)
    {
        var clone = mClonePlayings.ElementAtOrDefault(id);
        clone?.Scale = slotTransform.Scale;
        return clone;
    }

    protected override void OnCreate()
    {
        mClonePlayings = [.. mGrid?.Object.Children.Take(Config.MAX_MERGELAYER_SLOT_COUNT) ?? []];
        foreach (var clone in mClonePlayings)
            clone.Active = false;
    }
}
