namespace Gigloom;

/// <summary>What the sections of the upgrade dialog share: how they slide in, and whether the sticks show above them.</summary>
public abstract class TabSection(UpgradeSetctionType type, bool slides = false) : Component
{
    /// <summary>The height that the stick balances take at the top of the paper.</summary>
    protected const float StickViewHeight = 62;

    protected const float PageHeight = TabbedHeight - 8;

    public readonly UpgradeSetctionType Type = type;
    public SceneObject? TopStickView;

    /// <summary>With one, the section slides in by itself.</summary>
    public readonly TweenPosition? mMovePosition = slides ? Slide() : null;

    bool FirstPopup = true;

    internal static TweenPosition Slide() => new(default, default) { Duration = 0.2f, Ease = Ease.Out, Enabled = false };

    internal static SceneObject StickView() => Row(8, TeamTable.Datas.Select(StickBalance))
        .Named("Sticks").At(0, (PageHeight - StickViewHeight) / 2 - 5);

    protected override void OnCreate()
    {
        if (mMovePosition is not null)
            Object.Add(mMovePosition).To = Object.Position;
    }

    protected override void OnEnable()
    {
        var isFirstOpening = FirstPopup && Type == UpgradeSetctionType.Artist;
        FirstPopup = false;
        mMovePosition?.From = mMovePosition.To + new Vector2(0, isFirstOpening ? -1000 : -100);
        mMovePosition?.Restart();
        TopStickView?.Active = Type is UpgradeSetctionType.Artist or UpgradeSetctionType.Team;
    }

    static Plate StickBalance(TeamData team)
    {
        var amount = Plain(size: 21).Within(92).UpTo(60, 0);
        return new Plate(Styles.Pill(Palette.DeepChrome), 145, 40)
            .Holding(Icon(team.StickFileName, 34).At(-50, 0), amount)
            .With(new WalletWatcher(() => amount.Text = Util.NumberSymbol(Wealth.Instance.GetStageStick(team.id), false)));
    }
}
