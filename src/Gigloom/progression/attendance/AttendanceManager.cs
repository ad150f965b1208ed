namespace Gigloom;

/// <summary>The seven-day cycle of daily gifts. It moves on by claims, so a missed day loses nothing.</summary>
public sealed class AttendanceManager : VK_Singleton<AttendanceManager>
{
    const int CycleDays = 7;

    int m_claimedDays;

    public DateTime LastTime { get; private set; }

    /// <summary>Whether today's gift is still to be claimed.</summary>
    public bool Valid => LastTime.Date != Clock.Now.Date;

    /// <summary>The days claimed in this cycle. A full cycle shows as 7 until the date changes, then as 0.</summary>
    public int Index => Valid ? m_claimedDays % CycleDays : m_claimedDays;

    /// <summary>Records today's claim. The caller grants the gift.</summary>
    public void OnReward()
    {
        m_claimedDays = Index + 1;
        LastTime = Clock.Now;
        SaveData();
        NewBadgeManager.RefreshIfShown();
    }

    public void LoadData()
    {
        LastTime = Saved.Time(Config.SAVE_ATTENDANCE_KEY);
        m_claimedDays = Math.Max(0, Prefs.GetInt(Config.SAVE_ATTENDANCE_INDEX_KEY));
    }

    public void SaveData()
    {
        Saved.SetTime(Config.SAVE_ATTENDANCE_KEY, LastTime);
        Prefs.SetInt(Config.SAVE_ATTENDANCE_INDEX_KEY, m_claimedDays);
    }
}
