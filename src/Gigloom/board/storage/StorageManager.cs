namespace Gigloom;

/// <summary>The line of rewards that found no free cell, oldest first.</summary>
public sealed partial class StorageManager : VK_Singleton<StorageManager>
{
    public List<StorageData> StorageDatas { get; } = [];

    public int GetStorageCount() => StorageDatas.Count;

    public void EnqueueStorageData(StorageData data)
    {
        StorageDatas.Add(data);
        SaveStorageDatas();
        MergeSectionUI.Shown?.RefreshSavedReward();
    }

    /// <summary>The oldest item. It stays in the storage until <see cref="RemoveStorageData"/>.</summary>
    public StorageData? DequeueStorageData() => StorageDatas.FirstOrDefault();

    public void RemoveStorageData(StorageData? data)
    {
        if (data != null && StorageDatas.Remove(data))
            SaveStorageDatas();
        MergeSectionUI.Shown?.RefreshSavedReward();
    }

    public void SaveStorageDatas() => Saved.SetList(Config.SAVE_STORAGE_KEY, StorageDatas.Select(item => item.getSaveData()));

    public void LoadStorageDatas()
    {
        StorageDatas.Clear();
        StorageDatas.AddRange(Saved.List(Config.SAVE_STORAGE_KEY, StorageData.Read));
    }
}
