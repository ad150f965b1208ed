/*
 * Opens the first waiting musician box by tapping its cell on tab 0, one box a turn.
 */
namespace Gigloom.Playtest;

sealed class OpeningBoxes(Hands hands) : Habit(hands)
{
    public override bool Act()
    {
        if (BoxManager.Instance.MusicianBoxes is not [var box, ..])
            return false;
        _ = Hands.ShowTab(0) && Hands.Tap(Holdings.Cell(0, box.SlotIndex));
        return true;
    }
}
