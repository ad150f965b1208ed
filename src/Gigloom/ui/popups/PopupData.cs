namespace Gigloom;

/// <summary>The base of the arguments handed to a dialog.</summary>
public class PopupData : Nullable;
