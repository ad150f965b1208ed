/*
 * Carries the before and after of a merge to the result screens. MergeResultPopup reads the shared
 * base type; the two subclasses add no data and differ only in type.
 */
namespace Gigloom;

/// <summary>The musician that was merged into, and what it became.</summary>
public abstract class MergePopupData(Musician baseMusician, Musician newMusician) : PopupData
{
    public Musician BaseMusician { get; } = baseMusician;

    public Musician NewMusician { get; } = newMusician;
}

public sealed class MergeAnimationPopupData(Musician baseMusician, Musician newMusician)
    : MergePopupData(baseMusician, newMusician);

public sealed class MergeLegendPopupData(Musician baseMusician, Musician newMusician)
    : MergePopupData(baseMusician, newMusician);
