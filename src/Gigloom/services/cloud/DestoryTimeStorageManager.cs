namespace Gigloom;

/// <summary>The cool-down store: the time at which each id becomes available again. It outlives a restore.</summary>
public sealed class DestoryTimeStorageManager : VK_Singleton<DestoryTimeStorageManager>
{
    readonly Dictionary<int, DateTime> m_dict = [];

    /// <summary>Starts the cool-down of an id.</summary>
    public void WatchAd(int id, int addSec)
    {
        m_dict[id] = Clock.Now.AddSeconds(addSec);
        SaveDatas();
    }

    /// <summary>Whether the cool-down of an id is over, or never began.</summary>
    public bool ValidAD(int id) => Clock.Now > GetDateTime(id);

    public DateTime GetDateTime(int id) => m_dict.GetValueOrDefault(id);

    public void LoadDatas()
    {
        m_dict.Clear();
        foreach (var (id, time) in SavedMembers.Map(Config.SAVE_DESTORY_TIME_STORAGE_KEY, ReadEntry))
            m_dict[id] = time;
    }

    public void SaveDatas() => Saved.SetObject(
        Config.SAVE_DESTORY_TIME_STORAGE_KEY, m_dict.ToDictionary(entry => $"{entry.Key}", entry => $"{entry.Value}"));

    public string GetSaveDatas() => Prefs.GetString(Config.SAVE_DESTORY_TIME_STORAGE_KEY);

    public void SetSaveDatas(string text) => Prefs.SetString(Config.SAVE_DESTORY_TIME_STORAGE_KEY, text);

    static (int, DateTime) ReadEntry(JSONObject saved, string name) => (int.Parse(name), saved.Time(name));
}
