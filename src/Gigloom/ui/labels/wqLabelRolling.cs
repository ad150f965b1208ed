namespace Gigloom;

/// <summary>Another name for <see cref="vkLabelRolling"/>.</summary>
public sealed class wqLabelRolling : vkLabelRolling;
