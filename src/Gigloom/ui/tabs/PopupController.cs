namespace Gigloom;

/// <summary>A tab's page: it hides when another tab is chosen and slides in when its own is. Its place is its index.</summary>
public sealed class PopupController : Component
{
    public TabType Type = TabType.Shop;

    /// <summary>Where the slide starts; zero means 100 units down.</summary>
    public Vector2 mFromMovePostion;

    /// <summary>Where the first slide starts, when <see cref="FirstPositionSpecial"/> is set.</summary>
    public Vector2 mFirstSpecialPosition;
    public bool FirstPositionSpecial;

    public SceneObject mContainer = null!;
    public Action? finishMove;

    TweenPosition? mTweenMove;
    Vector2 minitposition;
    int childnum;

    public void ShowContainer()
    {
        finishMove?.Invoke();
        mContainer.Active = false;
        SlideIn();
    }

    protected override void OnCreate()
    {
        minitposition = Object.Position;
        mTweenMove = Object.Get<TweenPosition>();
        childnum = Object.SiblingIndex;
        if (mFromMovePostion == Vector2.Zero)
            mFromMovePostion = new Vector2(0, -100);
    }

    protected override void OnEnable() => TabButton.OnClickTab += Follow;

    protected override void OnDisable() => TabButton.OnClickTab -= Follow;

    void Follow(TabType type, int num)
    {
        if (type != Type)
            return;

        mContainer.Active = false;
        if (num == childnum)
            SlideIn();
    }

    void SlideIn()
    {
        mTweenMove?.From = FirstPositionSpecial ? mFirstSpecialPosition : mFromMovePostion;
        mTweenMove?.To = minitposition;
        mTweenMove?.Restart();
        FirstPositionSpecial = false;
        mContainer.Active = true;
    }
}
