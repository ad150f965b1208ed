/*
 * Plain scene values; an unset Scene reads as Title, not None.
 */
namespace Gigloom;

public enum Scene
{
    Title,
    Intro,
    Game,
    TimeAttackGame,
    None,
}
