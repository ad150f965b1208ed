namespace Gigloom;

public sealed class UnLockMergeSlotData(Action? onClick, GradeType type, int teamID) : PopupData
{
    /// <summary>Opens the cell, once it is paid for.</summary>
    public Action? OnClick { get; } = onClick;

    public GradeType GradeType { get; } = type;

    public int TeamID { get; } = teamID;
}
