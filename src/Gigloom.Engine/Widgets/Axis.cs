/*
 * Picks the direction in which a stack lines up or a scroll view moves.
 */
namespace Gigloom.Engine;

public enum Axis { Horizontal, Vertical }
