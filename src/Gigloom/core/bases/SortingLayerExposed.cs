namespace Gigloom;

/// <summary>Marks an object whose sorting order is set by hand.</summary>
public sealed class SortingLayerExposed : Component;
