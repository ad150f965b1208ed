namespace Gigloom.Playtest;

/// <summary>What the bot reads off the game to decide.</summary>
static class Holdings
{
    /// <summary>The diamonds that are kept for cells, stage spots and quests.</summary>
    const int DiamondReserve = 120;

    public static List<Musician> Musicians => MusicianManager.Instance.Musicians;

    public static IEnumerable<int> OpenTeams => ArtistManager.Instance.Artists.Select(artist => artist.Data.TeamID).Distinct();

    public static Stage Stage => StageManager.Instance.selectStage;

    public static long Diamonds => Wealth.Instance.Diamond;

    public static long SpareDiamonds => Diamonds - DiamondReserve;

    /// <summary>The quest in progress, if it is of this type.</summary>
    public static QuestData? QuestFor(QuestType type) =>
        QuestManager.Instance is { isComplete: false, CurrentQuestData: { } quest } && quest.QuestType == type ? quest : null;

    public static bool IsAsked(QuestType type) => QuestFor(type) is not null;

    public static bool HasRoom(int team) => MusicianManager.Instance.GetEmptySlot(GradeOf(team), team) >= 0;

    public static int CellCount(int team) => GLUser.Instance.GetMergeSlotCount(GradeOf(team), team);

    public static MusicianSlot Cell(int team, int index) => MergeSectionUI.Instance.m_layers[team].m_slots[index];

    public static MusicianSlot CellOf(Musician musician) => Cell(musician.Data.TeamID, musician.SlotIndex);

    public static bool Performs(Musician musician) => musician.Status == MusicianStatus.Play;

    static GradeType GradeOf(int team) => team == (int)Team.BASIC ? GradeType.Normal : GradeType.Rare;
}
