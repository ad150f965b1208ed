namespace Gigloom;

/// <summary>Ready, cooling down, running. The members are also the names of the button's animations.</summary>
public enum AudienceButtonState { on, off, active }
