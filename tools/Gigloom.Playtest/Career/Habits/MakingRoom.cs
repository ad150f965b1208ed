namespace Gigloom.Playtest;

/// <summary>When a tab is full and has nothing to merge: one more cell if the diamonds reach, else the least is sold.</summary>
sealed class MakingRoom(Hands hands) : Habit(hands)
{
    static readonly Vector2 SellZone = Screen.FromTopLeft(360, 1224);

    /// <summary>The team whose full tab kept two top trainees from merging.</summary>
    public int? CrowdedTeam { get; set; }

    public override bool Act()
    {
        if (Holdings.IsAsked(QuestType.MusicianSell) && Holdings.Musicians.Count > 1)
            return SellLeast(Holdings.Musicians.Min(musician => musician.Data.TeamID));
        if (Holdings.IsAsked(QuestType.MergeSectionSlotPurchase)
            && Holdings.OpenTeams.Prepend(0).OrderBy(Holdings.CellCount).Any(Unlock))
            return true;

        var waiting = StorageManager.Instance.DequeueStorageData()?.musician?.Data.TeamID;
        var team = CrowdedTeam ?? (waiting > 0 && !Holdings.HasRoom(waiting.Value) ? waiting.Value : 0);
        CrowdedTeam = null;
        return !Holdings.HasRoom(team) && (Unlock(team) || SellLeast(team));
    }

    bool Unlock(int team)
    {
        var cells = Holdings.CellCount(team);
        if (cells == Config.MAX_MERGELAYER_SLOT_COUNT || Holdings.Diamonds < UnLockMergeSlotPopup.Price)
            return false;
        _ = Hands.ShowTab(team) && Hands.Tap(Holdings.Cell(team, cells), "Price");
        return true;
    }

    bool SellLeast(int team)
    {
        var least = Holdings.Musicians.Where(musician => musician.Data.TeamID == team).MinBy(musician => musician.pop)!;
        var cell = Holdings.CellOf(least);
        _ = Hands.ShowTab(team)
            && (!Holdings.Performs(least) || Hands.Tap(cell))
            && Hands.Drag(cell, SellZone)
            && Hands.Tap("Sell");
        return true;
    }
}
