/*
 * Selects which balance Wealth reads in Balance or spends in Use.
 */
namespace Gigloom;

public enum WealthType
{
    Gold,
    Dia,
    Stick,
}
