/*
 * Measures the active children in a first pass and positions them in a second, which needs the
 * total size to find where the line starts relative to the pivot.
 */
namespace Gigloom.Engine;

/// <summary>Lines its active children up, left to right or top to bottom. Across the line they follow its pivot.</summary>
public sealed class Stack(Axis axis, float gap) : Container
{
    protected override Vector2 Place()
    {
        var along = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;

        // Starts one gap short because each child adds one: widths 10 and 20 with gap 5 give -5 +
        // 15 + 25 = 35.
        var size = -gap * along;
        foreach (var child in Object.ChildList)
            if (child.Active && RoomOf(child).Size is var room)
                size = Vector2.Max(size * across, room * across) + (size + room + new Vector2(gap)) * along;
        // With no active child the sum is still minus one gap.
        size = Vector2.Max(size, Vector2.Zero);

        var forwards = axis == Axis.Horizontal ? along : -along;
        var cursor = size * (Pivots.TopLeft - Pivot) * along;
        foreach (var child in Object.ChildList)
        {
            if (!child.Active)
                continue;

            var room = RoomOf(child);
            // Subtracting the room's centre makes up for a child whose own pivot is off-centre.
            child.Position = cursor + forwards * room.Size / 2 + room.Size * (Pivots.Centre - Pivot) * across - room.Centre;
            cursor += forwards * (room.Size + new Vector2(gap));
        }
        return size;
    }
}
