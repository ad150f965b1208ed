/*
 * Mends two kinds of damage in the loaded data: musicians whose keys are unsound or shared, and
 * musicians or boxes whose cell is closed or already held. Keys are renewed first, across roster
 * and storage together; then whatever finds no cell moves from the board into the storage.
 */
namespace Gigloom;

/// <summary>Puts a loaded board in order, so that a damaged save costs the player as little as possible.</summary>
internal static class BoardRepair
{
    /// <summary>Needs the roster, the boxes and the storage loaded. A sound save is left untouched.</summary>
    public static void Run()
    {
        RenewClashingKeys();
        StoreWhatHasNoCell();
    }

    static void RenewClashingKeys()
    {
        var stored = StorageManager.Instance.StorageDatas.Select(item => item.musician).OfType<Musician>();
        var everyone = MusicianManager.Instance.Musicians.Concat(stored).ToList();
        // Hands over the highest sound key in use, or 0 when there is none, before any new key is
        // drawn below.
        GLUtil.ReserveUniqueKeys(everyone.Select(musician => musician.UniqueKey).Where(GLUtil.IsSoundKey).DefaultIfEmpty().Max());

        var seen = new HashSet<int>();
        // The first holder of a key keeps it, and the roster comes before the storage: of the keys
        // 5, 5, 7 only the second 5 is renewed.
        var clashing = everyone.FindAll(musician => !GLUtil.IsSoundKey(musician.UniqueKey) || !seen.Add(musician.UniqueKey));
        if (clashing.Count == 0)
            return;

        clashing.ForEach(musician => musician.UniqueKey = GLUtil.UseUniqueKey);
        MusicianManager.Instance.SaveMusicianData();
        StorageManager.Instance.SaveStorageDatas();
    }

    static void StoreWhatHasNoCell()
    {
        // Both passes below share this set, and musicians claim first, so a box on a musician's
        // cell gives way. With 4 open cells, only slots 0 to 3 can be claimed.
        var taken = new HashSet<(int Team, int Slot)>();
        bool Claims(GradeType grade, int team, int slot) =>
            slot >= 0 && slot < GLUser.Instance.GetMergeSlotCount(grade, team) && taken.Add((team, slot));

        var roster = MusicianManager.Instance;
        // FindAll completes its own list before the loop starts, so the loop may take musicians
        // off the roster.
        foreach (var musician in roster.Musicians.FindAll(each => !Claims(each.Grade, each.Data.TeamID, each.SlotIndex)))
        {
            Journal.Warn($"Musician {musician.Data.id} has no cell {musician.SlotIndex} and goes to the storage");
            roster.RemoveMusician(musician);
            musician.SetSlotIndex(MusicianManager.NoSlot);
            StorageManager.Instance.EnqueueStorageData(new StorageData(musician));
        }

        var boxes = BoxManager.Instance;
        foreach (var box in boxes.MusicianBoxes.FindAll(each => !Claims(each.GradeType, 0, each.SlotIndex)))
        {
            Journal.Warn($"Box {box.Data.id} has no cell {box.SlotIndex} and goes to the storage");
            boxes.MusicianBoxes.Remove(box);
            boxes.SaveCarBoxData();
            StorageManager.Instance.EnqueueStorageData(new StorageData(box));
        }
    }
}
