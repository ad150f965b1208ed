namespace Gigloom.Engine;

/// <summary>The way a partly filled sprite grows.</summary>
public enum FillDirection { Rightwards, Upwards, Clockwise }
