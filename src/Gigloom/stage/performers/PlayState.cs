/*
 * Names the two phases that a musician on stage alternates between.
 */
namespace Gigloom;

public enum PlayState { Play, Tired }
