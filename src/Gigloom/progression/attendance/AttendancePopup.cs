/*
 * Builds the calendar dialog and keeps it in step with AttendanceManager. Template creates the
 * cells once; SetData and the per-frame check in OnUpdate both lead to Refresh, which tells each
 * cell whether its day is covered, claimable or neither. The claiming itself happens in the cells,
 * and this class learns of it only by seeing Valid change.
 */
namespace Gigloom;

/// <summary>The calendar of the seven daily gifts.</summary>
public sealed class AttendancePopup : PopupUI
{
    AttendanceCell[] m_cells = [];

    /// <summary>Stands where today's buttons were.</summary>
    SceneObject m_tomorrow = null!;

    bool m_showsClaimDue;

    public override void SetData(PopupData? popupData)
    {
        Refresh();
        onDestoryCallback += LeaveDropArea;
    }

    public override void Refresh()
    {
        var attendance = AttendanceManager.Instance;
        m_showsClaimDue = attendance.Valid;
        m_tomorrow.Active = !m_showsClaimDue;
        // The position in the configured list is the day, so the list may not hold more ids than
        // there are cells. With Index 2 and a claim due, days 1 and 2 are covered and day 3 is
        // selectable.
        foreach (var (i, poolID) in ConfigTable.AttendanceRewardPoolIds.Index())
        {
            m_cells[i].Show(RewardPoolTable.GetData(poolID), day: i + 1,
                cover: i < attendance.Index, select: m_showsClaimDue && i == attendance.Index);
        }
    }

    // A claim ends the day's offer, and midnight may bring the next while the dialog is open.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (AttendanceManager.Instance.Valid != m_showsClaimDue)
            Refresh();
    }

    static void LeaveDropArea()
    {
        if (GameLayer.HasInstance)
            GameLayer.Instance.SelectStage?.enterArea.isEnter = false;
    }

    [PopupTemplate(PopupType.AttendancePopup)]
    internal static SceneObject Template() => Dialog<AttendancePopup>("Menu_Attendance", popup =>
    {
        // Cells stand in day order, the seventh last, because Refresh addresses them by position.
        popup.m_cells = [.. Times(6, _ => AttendanceCell.Template()), AttendanceCell.Finale()];
        return
        [
            Body("Attendance_Des", 22),
            Column(6, Cells(3, 184, 216, popup.m_cells[..^1]), popup.m_cells[^1]),
            Box(DialogWidth, 88,
            [
                popup.m_tomorrow = Row(Icon("ui_moon", 48), Heading("Attendance_Tomorrow", 25).Wrapping(460, 80)),
                .. popup.m_cells.Select(cell => cell.ClaimButtons),
            ]),
        ];
    });
}
