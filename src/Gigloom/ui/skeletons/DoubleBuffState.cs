/*
 * Names the look last requested of a SpineController through its State.
 */
namespace Gigloom;

public enum DoubleBuffState { Active, InActive }
