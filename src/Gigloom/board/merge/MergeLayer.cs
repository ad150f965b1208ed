namespace Gigloom;

/// <summary>One tab of the board: its open cells and, while more can be bought, one locked cell.</summary>
public sealed partial class MergeLayer : TKBehaviour
{
    public GradeType Type = GradeType.None;
    public int TeamID;

    /// <summary>All cells that the tab can ever show, in order.</summary>
    public MusicianSlot[] m_slots = [];

    Grid m_grid = null!;
    int m_slotcount;

    /// <summary>The open cells and the one after them.</summary>
    public int Slotcount
    {
        get => m_slotcount;
        set => m_slotcount = Math.Clamp(value, Config.RARE_MERGE_SLOT_COUNT + 1, Config.MAX_MERGELAYER_SLOT_COUNT + 1);
    }

    public void Init()
    {
        TeamID = Object.SiblingIndex;
        ShowCells();
        SetMusician();
        SettingSlotcountState(m_slotcount);
    }

    /// <summary>Shows this tab when <paramref name="num"/> is its team, and hides it otherwise.</summary>
    public void Click(int num)
    {
        if (num != TeamID)
        {
            Hide();
            return;
        }

        SoundController.Instance.EffectMainBTN();
        Show();
    }

    public void Show(bool animation = false)
    {
        Object.Active = true;
        ShowCells();
        Refresh();
    }

    public void Hide()
    {
        Object.Active = false;
        foreach (var slot in m_slots)
            slot.Hide();
    }

    /// <summary>Fills the cells, and tells the player how to get artists when the team has none.</summary>
    public void Refresh()
    {
        SetMusician();
        if (Type == GradeType.Rare && MusicianManager.Instance.GetMusicianCount(Type, TeamID) == 0)
            AlertScreenManager.Instance.Show(LangPack.Get($"TeamType_Des{TeamID}") + LangPack.Get("Warning_Merge_Des"));
    }

    public MusicianSlot? GetMusicianSlot(int slotIndex) => m_slots.ElementAtOrDefault(slotIndex);

    public MusicianSlot? GetMusicianSlotWithMusicianKey(int key) =>
        Array.Find(m_slots, slot => slot.m_musician?.UniqueKey == key);

    /// <summary>The first cell with such a musician, leaving out one that the player is dragging or selling.</summary>
    public MusicianSlot? GetMusicianSlotWithMuscianID(int id, int IgnoreSlotIndex, MusicianStatus status) =>
        Array.Find(m_slots, slot => slot.SlotIndex != IgnoreSlotIndex
            && slot.m_musician is { } musician
            && musician.Data.id == id
            && musician.Status == status
            && !DragManager.IsHolding(musician));

    void ShowCells()
    {
        m_slotcount = GLUser.Instance.GetMergeSlotCount(Type, TeamID) + 1;
        for (var i = 0; i < m_slots.Length; i++)
        {
            if (i < m_slotcount)
                m_slots[i].Show(Type, TeamID, Lock: i == m_slotcount - 1);
            else
                m_slots[i].Hide();
        }
    }

    void SetMusician()
    {
        foreach (var musician in MusicianManager.Instance.GetMusicians(Type, TeamID))
            GetMusicianSlot(musician.SlotIndex)?.SetMusician(musician);

        if (Type != GradeType.Normal)
            return;

        foreach (var box in BoxManager.Instance.MusicianBoxes)
            GetMusicianSlot(box.SlotIndex)?.SetMusicianBox(box, appearAnimation: false);
    }
}
