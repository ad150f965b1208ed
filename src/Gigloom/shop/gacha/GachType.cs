namespace Gigloom;

/// <summary>Basic is one musician for a video; Special is ten.</summary>
public enum GachType { Basic, Special, None }
