namespace Gigloom.Engine;

/// <summary>Whose shapes the characters that the East Asian languages share are drawn in.</summary>
public enum Script { Korean, Japanese, SimplifiedChinese, TraditionalChinese }
