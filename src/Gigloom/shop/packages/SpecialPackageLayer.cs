namespace Gigloom;

/// <summary>Marks the place of the featured pack; it has no behaviour.</summary>
public sealed class SpecialPackageLayer : Component;
