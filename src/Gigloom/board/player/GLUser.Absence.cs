namespace Gigloom;

// Time played, time away, and the gold earned while away.
partial class GLUser
{
    /// <summary>Time away pays this many times less than the best that the stage ever earned.</summary>
    const float OfflineRateDivisor = 5;

    DateTime m_StartTime;
    DateTime m_ControllTime;

    /// <summary>Set once the save has been wiped, so that quitting does not write the play time back.</summary>
    public bool totalinit { get; set; }

    public DateTime QuitTime { get; private set; }
    public TimeSpan TotalTime { get; private set; }

    /// <summary>The best gold per second so far, without boosts.</summary>
    public float HighGoldPerSec { get; private set; }

    /// <summary>What a second away earns, before its buff.</summary>
    public float OfflineGoldPerSec => Math.Max(1, HighGoldPerSec / OfflineRateDivisor);

    public void SaveQuitTime()
    {
        QuitTime = Clock.Now;
        Saved.SetTime(Config.SAVE_QUIT_TIME_KEY, QuitTime);
    }

    public void LoadQuitTime() => QuitTime = Saved.Time(Config.SAVE_QUIT_TIME_KEY);

    public bool ValidWelcomBackTime() => SecondsSince(QuitTime) > Config.CONST_MIN_WELCOMBACK_REWARD_TIME_SEC;

    /// <summary>The time away that earns gold: all but its first five minutes.</summary>
    public TimeSpan GetQuitTimeDistance() => Clock.Now - QuitTime - TimeSpan.FromMinutes(Config.CONST_MIN_OFFLINE_REWARD_MIN);

    public bool ValidOfflineReward() => GetQuitTimeDistance().TotalMinutes > Config.CONST_MIN_OFFLINE_REWARD_MIN;

    /// <summary>The gold earned while away. Asking uses the absence up; the caller pays it.</summary>
    public long GetOfflineReward()
    {
        if (BuffManager.Instance.GetBuff(SkillType.OfflineRewardRateUp) is not { } buff)
            return 0;

        int seconds = (int)Math.Clamp(GetQuitTimeDistance().TotalSeconds, 0, Config.CONST_MAX_OFFLINE_REWARD_HOUR * 3600);
        SaveQuitTime();
        return (long)(OfflineGoldPerSec * seconds * (1 + buff.Value));
    }

    /// <summary>Keeps <paramref name="v"/>, less the running boosts, if it is the best gold per second so far.</summary>
    public void SaveHighGoldPerSec(float v)
    {
        if (isDoubleGoldBuff())
            v /= 2;
        if (isSpeedUp())
            v /= 2;

        // A performer whose saved focus is lost has no finite rate, and no later rate could beat that record.
        if (float.IsFinite(v) && (v > HighGoldPerSec || !Saved.Flag(Config.SAVE_MODIFY_HIGH_GOLD_PER_KEY)))
        {
            Prefs.SetFloat(Config.SAVE_GAIN_GOLD_PER_SEC, v);
            Saved.SetFlag(Config.SAVE_MODIFY_HIGH_GOLD_PER_KEY, true);
        }
        LoadHighGoldPerSec();
    }

    public void LoadHighGoldPerSec() => HighGoldPerSec = Prefs.GetFloat(Config.SAVE_GAIN_GOLD_PER_SEC);

    /// <summary>Starts counting play time from now.</summary>
    public void SaveStartTime() => m_StartTime = Clock.Now;

    /// <summary>Adds the time played since the last call to the total, and stores it.</summary>
    public void SaveTotalTime()
    {
        if (totalinit)
            return;

        if (Clock.Now > m_StartTime)
            TotalTime += Clock.Now - m_StartTime;
        SaveStartTime();
        Saved.SetSpan(Config.SAVE_TOTAL_TIME_KEY, TotalTime);
    }

    public void LoadTotalTime() => TotalTime = TimeSpan.FromTicks(Math.Max(0, Saved.Span(Config.SAVE_TOTAL_TIME_KEY).Ticks));

    /// <summary>Notes, in memory, that the player touched the screen now.</summary>
    public void SaveControllTime() => m_ControllTime = Clock.Now;

    /// <summary>How long the player has been idle beyond three hours; negative before that.</summary>
    public TimeSpan GetControllTimeValue() =>
        Clock.Now - m_ControllTime - TimeSpan.FromHours(Config.CONST_MAX_CONTROLLTIME_HOURS);
}
