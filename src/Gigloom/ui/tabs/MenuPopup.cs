namespace Gigloom;

/// <summary>Marks a menu's template; it has no behaviour.</summary>
public sealed class MenuPopup : Component;
