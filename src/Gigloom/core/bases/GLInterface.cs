namespace Gigloom;

/// <summary>A marker for templates; it has no behaviour.</summary>
public sealed class GLInterface : Component;
