namespace Gigloom;

partial class ListGridBase
{
    /// <summary>How far beyond a whole row a cell must have left the view before it is moved.</summary>
    const float Slack = 10;

    /// <summary>The first row of the window of middle cells.</summary>
    int mIndex;

    /// <summary>The scroll offset at the last recycling step.</summary>
    float mPanelPosition;

    /// <summary>Puts the middle cells back on the rows from 1 on.</summary>
    public void ResetPosition()
    {
        for (var k = 0; k < mListObjectList.Count; k++)
            mListObjectList[k].At(Forwards * Pitch * (k + 1));
    }

    int RowOf(ListObjectBase cell) => (int)MathF.Round(Vector2.Dot(cell.Object.Position, Forwards) / Pitch);

    int WindowAt(int row) => Math.Max(0, Math.Min(row, mDataN - mListObjectList.Count - 1));

    void ShowAt(ListObjectBase cell, int row)
    {
        cell.At(Forwards * Pitch * row).Show();
        if (!_SetItemData(cell, redraw: true))
            cell.Hide();
    }

    /// <summary>Gives a shown cell the row at its position; false when there is none or the cell fails.</summary>
    bool _SetItemData(ListObjectBase cell, bool redraw)
    {
        if (!cell.Object.Active)
            return true;

        var row = RowOf(cell);
        if (row < 0 || row >= mDataList.Count)
            return false;

        try
        {
            cell.setIndex(row);
            cell.SetData(mDataList[row]);
            cell.setLoad();
            if (redraw && mLastListObject is { Object.Active: true } last && last != cell)
                last.setLoad();
            return true;
        }
        catch (Exception error)
        {
            Journal.Warn($"Row {row} of {Object} cannot be shown: {error.Message}");
            return false;
        }
    }

    void _SetIndex(int newIndex)
    {
        var (before, jumped) = (mIndex, Math.Abs(mPanelPosition - mScrollView.Offset) > 2 * Pitch);
        mIndex = WindowAt(newIndex);
        if (jumped)
            _Reposition();
        else if (mIndex != before)
            _SetPosition();
    }

    void _Reposition()
    {
        for (var k = 0; k < mListObjectList.Count; k++)
            ShowAt(mListObjectList[k], Math.Max(mIndex, 1) + k);
        _SetPosition();
    }

    /// <summary>Moves the cells that left the view to the other end of the window.</summary>
    void _SetPosition()
    {
        mPanelPosition = mScrollView.Offset;
        var window = mListObjectList.Count;
        foreach (var cell in mListObjectList)
        {
            var row = RowOf(cell);
            var intoView = row * Pitch - mPanelPosition;
            var target = intoView < -(Pitch + Slack) ? row + window : intoView > Pitch * (window - 2) ? row - window : row;
            if (target != row && target >= 1 && target < mDataN - 1)
                ShowAt(cell, target);
        }
    }
}
