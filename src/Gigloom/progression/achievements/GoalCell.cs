namespace Gigloom;

/// <summary>A row of the achievement dialog: a goal, how far the player is, and its reward.</summary>
public abstract partial class GoalCell : Component
{
    Action? RefreshAction;

    /// <summary>The counter on display. The game plays on behind the dialog, so it may fall behind.</summary>
    int m_shownCounter;

    protected abstract int Counter { get; }

    public abstract void Refresh();

    public void Click_RewardAchive()
    {
        Journal.Info("Click_RewardAchive");
        if (!TryClaim())
            return;

        Refresh();
        Celebrate(m_rewardEffect);
        RefreshAction?.Invoke();
    }

    internal static void Celebrate(Skeleton effect)
    {
        SoundController.Instance.EffectAchieveReward();
        SpineEffectManager.Instance.PlayEffectEnable(effect);
    }

    protected abstract bool TryClaim();

    protected void Show(QuestType kind, string title, int depth, Action? callback)
    {
        m_picture.SpriteName = PictureOf(kind);
        m_TitleName.Text = title;
        m_rewardEffect.Object.Depth ??= depth;
        RefreshAction = callback;
        Refresh();
    }

    protected void ShowProgress(int goal, bool isClaimable, bool isLit)
    {
        m_shownCounter = Counter;
        m_valueLabel.Text = $"{m_shownCounter}/{goal}";
        m_progressBar.Value = (float)m_shownCounter / goal;
        m_ClaimBtn.IsClaimable = isClaimable;
        m_card.Style = isLit ? Styles.LitCard : Styles.Card;
    }

    protected override void OnUpdate()
    {
        if (Counter == m_shownCounter)
            return;

        Refresh();
        RefreshAction?.Invoke();
    }
}
