namespace Gigloom.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <param name="Position">In screen pixels from the bottom left.</param>
public readonly record struct Finger(int Id, TouchPhase Phase, Vector2 Position);
