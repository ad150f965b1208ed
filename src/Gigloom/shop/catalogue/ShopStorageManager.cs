namespace Gigloom;

/// <summary>Counts the purchases of each shop row against its limit.</summary>
public sealed class ShopStorageManager : VK_Singleton<ShopStorageManager>
{
    readonly Dictionary<int, ShopStorageData> m_dict = [];

    /// <summary>Whether the row may be bought now.</summary>
    public bool Valid(ShopData? data) =>
        data is not null
        && (data.PurchaseLimitType == PurchaseLimitType.None
            || !m_dict.TryGetValue(data.id, out var record)
            || IsFromAnotherDay(data, record)
            || record.count < data.PurchaseLimitValue);

    /// <summary>The row's record, or null if it was never bought. A daily row's count is that of today.</summary>
    public ShopStorageData? Get(ShopData? data)
    {
        if (data is null || !m_dict.TryGetValue(data.id, out var record))
            return null;

        if (IsFromAnotherDay(data, record))
            record.count = 0;
        return record;
    }

    /// <summary>Counts a purchase that has been granted, so that it is no longer pending.</summary>
    public void Purchase(ShopData? data)
    {
        if (data is not null && Valid(data))
        {
            Prefs.SetString(Config.PURCASE_ITEM_NAME, "");
            (m_dict[data.id] = Get(data) ?? new ShopStorageData()).Purchase();
        }

        SaveDatas();
    }

    public void LoadDatas()
    {
        m_dict.Clear();
        foreach (var (id, record) in Saved.List(Config.SAVE_SHOP_STORAGE_KEY, Read))
            m_dict.TryAdd(id, record);
    }

    public void SaveDatas() => Saved.SetList(Config.SAVE_SHOP_STORAGE_KEY, m_dict.Select(entry => new Dictionary<string, object>
    {
        ["ID"] = entry.Key,
        ["Time"] = $"{entry.Value.time}",
        ["Count"] = entry.Value.count,
    }));

    static (int ID, ShopStorageData Record)? Read(JSONObject saved) =>
        (saved.Count("ID"), new ShopStorageData { time = saved.Time("Time"), count = saved.Count("Count") });

    static bool IsFromAnotherDay(ShopData data, ShopStorageData record) =>
        data.PurchaseLimitType == PurchaseLimitType.Day && record.time.Date != Clock.Now.Date;
}
