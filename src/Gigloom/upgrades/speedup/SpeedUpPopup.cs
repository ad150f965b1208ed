namespace Gigloom;

/// <summary>Sells a random stretch of double tempo, for a video or for diamonds, and shows how much is left.</summary>
public sealed partial class SpeedUpPopup() : VideoOrDiamondsPopup(AdvertisementType.SpeedUP, Config.SPEED_UP_CASH_PRICE)
{
    public delegate void EventHandler(bool active);

    public delegate void DelayTimerHandler();

    ProgressBar m_gaugeSprite = null!;
    TimerUI m_timerUI = null!;

    /// <summary>A purchase in this dialog started the speed-up, which is celebrated when it closes.</summary>
    bool m_isActive;

    /// <summary>Raised by every refresh and when the time runs out, with whether the speed-up runs.</summary>
    public static event EventHandler? OnSpeedUp;

    /// <summary>Makes every <see cref="ButtonDelayTimer"/> lock its button. Nothing raises it.</summary>
    public static DelayTimerHandler? OnDelay { get; set; }

    public override void SetData(PopupData? popupData)
    {
        m_timerUI.m_finishedCallback = Refresh;
        m_timerUI.ChangeTimerCallback = ShowGauge;
        Refresh();
    }

    /// <summary>Brings the stage, and all else that follows the tempo, in line with the clock.</summary>
    public static void SpreadTempo()
    {
        var active = GameLayer.Instance.IsSpeedUp = GLUser.Instance.isSpeedUp();
        OnSpeedUp?.Invoke(active);
    }

    public override void Refresh()
    {
        if (IsDestroyed)
            return;

        var user = GLUser.Instance;
        var active = user.isSpeedUp();
        playSoundSpeed();
        SpreadTempo();

        ShowGauge(active ? (float)(user.SpeedUpEndTime - Clock.Now).TotalSeconds : 0);
        LayTimeRow(active);
        if (active)
        {
            m_timerUI.Restart(user.SpeedUpEndTime);
        }
        else
        {
            m_timerUI.stopTimer();
            m_timerUI.SetValue("00:00");
        }
    }

    public override void HideUI()
    {
        base.HideUI();
        if (m_isActive && OnceUIManager.HasInstance)
            OnceUIManager.Instance.SpeedUpSpineAnimation(nameof(PopupType.SpeedUpPopup));
    }

    public void onClickAD() => PayWithVideo();

    public void onClickCash() => PayWithDiamonds();

    public void Click_Table()
    {
        SoundController.Instance.EffectMainBTN();
        var odds = new ProbabilityData(ColumnType.Time, ConfigTable.SpeedUpTimeRange, ConfigTable.SpeedUpTimeRates);
        GameUI.Instance.PopupProbabilityTable(ProbabilityName.SpeedUp, [odds]);
    }

    public void FinishedGaugeAnimation() => Refresh();

    public void ShowCurrentData() => Refresh();

    public void playSoundSpeed() => SoundController.Instance.PlayPopupEffect(PopupType.SpeedUpPopup, GLUser.Instance.isSpeedUp());

    /// <summary>Does nothing: a purchase opens the dialog with its amount by itself.</summary>
    public void CreteSpeedUPValueInfopopup() { }

    // There is no room only after the clock was set back.
    protected override bool CanGrant()
    {
        if (!GLUser.Instance.CanAddSpeedUpTime)
            AlertScreenManager.Tell("SpeedUpPopup_Full");
        return GLUser.Instance.CanAddSpeedUpTime;
    }

    protected override void Grant()
    {
        var user = GLUser.Instance;
        var wasRunning = user.isSpeedUp();
        if (!user.AddSpeedUpTime(user.SpeedUpGetValue(), out var time))
            return;

        GameUI.Instance.PopupSpeedUpValueInfo(time);
        Refresh();
        m_isActive |= !wasRunning;
        QuestManager.Instance.AddQuestValue(QuestType.SpeedUpPurchase, 1);
        AchievementManager.Instance.AddAchievementValue(AchievementType.SpeedUpPurchase, 1);
    }

    void ShowGauge(float secondsLeft) => m_gaugeSprite.Value = secondsLeft / GLUser.MaxSpeedUpSeconds;
}
