namespace Gigloom;

// The three timed boosts. Each runs while the device's clock is before its end time.
partial class GLUser
{
    /// <summary>What <see cref="AddSpeedUpTime"/> reports in place of the seconds when the cap cut them short.</summary>
    public const int SpeedUpCapped = -1;

    /// <summary>What it reports when more than the cap was already left, as after the clock was set back.</summary>
    public const int SpeedUpRefused = -2;

    public const int MaxSpeedUpSeconds = Config.SPEED_UP_SEC_VALUE * Config.MAX_SPEED_UP_COUNT;

    public DateTime SpeedUpEndTime { get; private set; }

    /// <summary>Whether <see cref="AddSpeedUpTime"/> would succeed. Ask before taking the player's diamonds.</summary>
    public bool CanAddSpeedUpTime => SpeedUpEndTime <= Clock.Now.AddSeconds(MaxSpeedUpSeconds);

    /// <summary>Until when the speed-up button stays locked after a use.</summary>
    public DateTime SpeedUpDealyTime { get; private set; }

    public DateTime QuickMergeEndTime { get; private set; }
    public DateTime DoubleGoldBuffEndTime { get; private set; }

    public bool isSpeedUp() => Clock.Now < SpeedUpEndTime;

    public bool isQuickMerge() => Clock.Now < QuickMergeEndTime;

    public bool isDoubleGoldBuff() => Clock.Now < DoubleGoldBuffEndTime;

    /// <summary>Draws the seconds that one speed-up purchase gives.</summary>
    public int SpeedUpGetValue()
    {
        int seconds = WeightedDraw.Pick(ConfigTable.SpeedUpTimeRange, ConfigTable.SpeedUpTimeRates) * 60;
        Journal.Info($"Add speed time rate : {seconds}");
        return seconds;
    }

    /// <summary>Whether another step of speed-up fits under the cap.</summary>
    public bool validSpeedUp() =>
        MathF.Ceiling((float)-SecondsSince(SpeedUpEndTime) / Config.SPEED_UP_SEC_VALUE) < Config.MAX_SPEED_UP_COUNT;

    /// <param name="time">The seconds added, <see cref="SpeedUpCapped"/> or <see cref="SpeedUpRefused"/>.</param>
    public bool AddSpeedUpTime(int sec, out int time)
    {
        var now = Clock.Now;
        var cap = now.AddSeconds(MaxSpeedUpSeconds);
        if (!CanAddSpeedUpTime)
        {
            time = SpeedUpRefused;
            Journal.Warn("Time is wrong value");
            return false;
        }

        var end = Extended(SpeedUpEndTime, sec);
        bool capped = now <= SpeedUpEndTime && end > cap;
        time = capped ? SpeedUpCapped : sec;
        SpeedUpEndTime = capped ? cap : end;
        SaveSpeedUpTime();
        if (GameLayer.HasInstance)
            GameLayer.Instance.UpdateStageGoldPerSec();
        return true;
    }

    public bool IsDelayDone() => Clock.Now > SpeedUpDealyTime;

    /// <summary>Locks the speed-up button for a minute, unless it still is locked.</summary>
    public bool SetDelayTime()
    {
        if (!IsDelayDone())
            return false;

        SpeedUpDealyTime = Clock.Now.AddSeconds(Config.SPEED_UP_DELAY_TIME);
        SaveDelayTime();
        return true;
    }

    /// <summary>Starts quick merge. One that is running is not extended.</summary>
    public bool PurchaseQuickMergeTime()
    {
        if (!isQuickMerge())
            QuickMergeEndTime = Clock.Now.AddSeconds(Config.DEFAULT_QUICK_MERGE_SEC);
        SaveQuickMergeTime();
        return true;
    }

    public void AddDoubleGoldBuffTime(int sec)
    {
        DoubleGoldBuffEndTime = Extended(DoubleGoldBuffEndTime, sec);
        SaveDoubleGoldBuffTime();
        if (GameUI.HasInstance)
            GameUI.Instance.OnChangeGoldBuff();
    }

    public void SaveSpeedUpTime() => Saved.SetTime(Config.SAVE_SPEED_UP_KEY, SpeedUpEndTime);

    public void LoadSpeedUpTime()
    {
        SpeedUpEndTime = Saved.Time(Config.SAVE_SPEED_UP_KEY);
        LoadDelayTime();
    }

    public void SaveDelayTime() => Saved.SetTime(Config.SAVE_SPEED_UP_DELAY, SpeedUpDealyTime);

    public void LoadDelayTime() => SpeedUpDealyTime = Saved.Time(Config.SAVE_SPEED_UP_DELAY);

    public void SaveQuickMergeTime() => Saved.SetTime(Config.SAVE_QUICK_MERGE_KEY, QuickMergeEndTime);

    public void LoadQuickMergeTime() => QuickMergeEndTime = Saved.Time(Config.SAVE_QUICK_MERGE_KEY);

    public void SaveDoubleGoldBuffTime() => Saved.SetTime(Config.SAVE_DOUBLE_GOLD_BUFF_KEY, DoubleGoldBuffEndTime);

    public void LoadDoubleGoldBuffTime() => DoubleGoldBuffEndTime = Saved.Time(Config.SAVE_DOUBLE_GOLD_BUFF_KEY);

    static DateTime Extended(DateTime end, int seconds) => (end > Clock.Now ? end : Clock.Now).AddSeconds(seconds);

    static double SecondsSince(DateTime time) => (Clock.Now - time).TotalSeconds;
}
