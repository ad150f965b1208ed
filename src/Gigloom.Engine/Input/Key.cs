namespace Gigloom.Engine;

/// <summary>The keys that mean something to the game. Characters arrive as text instead.</summary>
public enum Key { Back, Backspace, Enter, Paste }
