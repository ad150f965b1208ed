namespace Gigloom;

/// <summary>A row that a recycling list can show.</summary>
public abstract class ListDataBase : Nullable;
