/*
 * Decides a box's fate on a full board: all but Normal are stored.
 */
namespace Gigloom;

public enum BoxType
{
    Normal,
    Rare,
    SuperRare,
    None,
}
