namespace Gigloom;

/// <summary>Whether a reusable object is in play or waiting, hidden, to be used again.</summary>
public enum CommonStatus { Play, Cache }
