namespace Gigloom;

/// <summary>
/// Shows any number of rows with a fixed number of cells. It sits on the content of a scroll view and gives that its size. The
/// first and the last row have cells of their own; the middle cells move to the other end as they scroll out.
/// </summary>
public abstract partial class ListGridBase : Component
{
    public enum Status { Idle, Start, Drawing, End }

    const float GlideStrength = 13;

    /// <summary>Makes an object that carries a <see cref="ListObjectBase"/>.</summary>
    public Template? listItem;
    public Template? endLineObject;
    public SceneObject? mDefaultArea;
    public float cellWidth = 100;
    public float cellHeight = 100;

    /// <summary>Seconds between two cells while the list fills.</summary>
    public float mAddSlotTime = 0.07f;

    /// <summary>Spare cells on each side of the visible ones.</summary>
    public int mDumpItemN = 2;

    protected List<ListDataBase> mDataList = [];

    readonly List<ListObjectBase> mListObjectList = [];
    readonly Stack<ListObjectBase> mCashListObjectList = [];
    ListObjectBase? mFirstListObject;
    ListObjectBase? mLastListObject;
    SceneObject? m_endLine;
    Action? mSetItemEndAction;
    float mListDrawDelayTime;
    int mSetListSequence_i;
    int mItemN;
    int mDataN;

    public Status mStatus { get; private set; }

    public Axis currentMovement => mScrollView.Axis;

    /// <summary>The row at the start of the view.</summary>
    public int currentIndex => (int)MathF.Floor(mScrollView.Offset / Pitch);

    protected ScrollView mScrollView => field ??= Object.GetAbove<ScrollView>()!;

    bool IsVertical => currentMovement == Axis.Vertical;

    float Pitch => IsVertical ? cellHeight : cellWidth;

    float ViewLength => IsVertical ? mScrollView.Height : mScrollView.Width;

    Vector2 Forwards => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    /// <summary>Replaces the rows and fills the list anew from the top, then scrolls to the row.</summary>
    public void setData(List<ListDataBase> list, int index)
    {
        if (listItem is null)
        {
            Log.e("listItem is Null");
            return;
        }

        (mFirstListObject ??= NewCell()).Hide();
        (mLastListObject ??= NewCell()).Hide();
        KeepMiddleCells(0);
        TakeRows(list);
        mScrollView.ScrollTo(0);
        mScrollView.Interactable = false;
        (mIndex, mPanelPosition) = (0, 0);
        mSetItemEndAction = index == 0 ? null : () => SetSelectedIndex(index, 0, GlideStrength);
        mStatus = Status.Start;
    }

    /// <summary>
    /// Replaces the rows in place, then scrolls to the row. With -1 it stays, or follows the end if it shows it.
    /// </summary>
    public virtual void UpdateData(List<ListDataBase> list, int index)
    {
        if (mStatus != Status.Idle || mItemN == 0 || list.Count == 0)
        {
            setData(list, 0);
            return;
        }

        var showsEnd = (mDataN - 0.7f) * Pitch - ViewLength < mScrollView.Offset;
        if (index == -1 && mDataN < list.Count && showsEnd)
            index = mDataN - 1;

        TakeRows(list);
        mScrollView.ScrollTo(mScrollView.Offset);
        KeepMiddleCells(Math.Max(0, mItemN - 2));
        mIndex = WindowAt(currentIndex);
        _Reposition();
        ShowAt(mFirstListObject!, 0);
        if (mDataN > 1)
            ShowAt(mLastListObject!, mDataN - 1);
        else
            mLastListObject!.Hide();

        mSetItemEndAction = index == -1 ? null : () => SetSelectedIndex(index, 0, GlideStrength);
        mStatus = Status.End;
    }

    public void GoScrollTop() => SetSelectedIndex(0, 0, GlideStrength);

    /// <param name="align">0 brings the row to the start of the view, 1 to its middle.</param>
    public void SetSelectedIndex(int index, int align, float strength)
    {
        if (mDataN > 0)
            mScrollView.GlideTo(Pitch * Math.Clamp(index, 0, mDataN - 1) - (ViewLength - Pitch) / 2 * align, strength);
    }

    /// <summary>Gives every cell its row again.</summary>
    protected void setAllItemImgLoad()
    {
        foreach (var cell in mListObjectList.Prepend(mFirstListObject).Append(mLastListObject).OfType<ListObjectBase>())
            _SetItemData(cell, redraw: false);
    }

    protected override void OnCreate()
    {
        if (mDefaultArea is null)
            mScrollView.Holding(mDefaultArea = new Panel(mScrollView.Width, mScrollView.Height).Named("DefaultArea"));
    }

    protected override void OnUpdate()
    {
        switch (mStatus)
        {
            case Status.Idle:
                _SetIndex(currentIndex);
                break;
            case Status.Start:
                if (endLineObject is not null)
                    (m_endLine ??= Util.InstantiateInParent(Object, endLineObject)).At(-Vector2.Abs(Forwards) * ViewLength);
                (mSetListSequence_i, mListDrawDelayTime, mStatus) = (0, Clock.Time, Status.Drawing);
                break;
            case Status.Drawing when mListDrawDelayTime < Clock.Time:
                mListDrawDelayTime = Clock.Time + mAddSlotTime;
                FillOn();
                break;
            case Status.End:
                var endAction = mSetItemEndAction;
                (mSetItemEndAction, mStatus) = (null, Status.Idle);
                endAction?.Invoke();
                break;
        }
    }

    void TakeRows(List<ListDataBase> list)
    {
        (mDataList, mDataN) = (list, list.Count);
        var mShowItemN = (int)MathF.Ceiling(ViewLength / Pitch);
        mItemN = Math.Min(mShowItemN + 2 * mDumpItemN + 2, mDataN);

        // The content reaches from half a cell before the first row to half a cell after the last.
        var rows = Math.Max(1, mDataN);
        mScrollView.Content.Size = IsVertical ? new(mScrollView.Width, rows * Pitch) : new(rows * Pitch, mScrollView.Height);
        mScrollView.Content.Pivot = Pivots.Centre - Forwards * (0.5f - 0.5f / rows);
    }

    void FillOn()
    {
        var next = mSetListSequence_i++;
        if (next >= mItemN)
        {
            mScrollView.Interactable = true;
            mStatus = Status.End;
        }
        else if (next == 0)
        {
            ShowAt(mFirstListObject!, 0);
        }
        else if (next == mItemN - 1)
        {
            ShowAt(mLastListObject!, mDataN - 1);
        }
        else
        {
            KeepMiddleCells(next);
            ShowAt(mListObjectList[^1], next);
        }
    }

    /// <summary>Retires middle cells, or brings retired and new ones in, until there are so many.</summary>
    void KeepMiddleCells(int count)
    {
        while (mListObjectList.Count > count)
        {
            mListObjectList[^1].Hide();
            mCashListObjectList.Push(mListObjectList[^1]);
            mListObjectList.RemoveAt(mListObjectList.Count - 1);
        }
        while (mListObjectList.Count < count)
            mListObjectList.Add(mCashListObjectList.TryPop(out var retired) ? retired : NewCell());
    }

    ListObjectBase NewCell() => Util.CreateObject<ListObjectBase>(Object, listItem)!;
}
