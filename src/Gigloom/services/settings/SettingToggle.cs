namespace Gigloom;

/// <summary>The switches, in the order in which they must stand.</summary>
public enum SettingToggle { BGM, SOUND, PUSH, EFFECT, None }
