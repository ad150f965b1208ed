/*
 * Fills the static tables and then the player's saved state. LoadStaticDatas has to run before
 * LoadDatas, because loading the open cells walks the team table to give missing teams their
 * default count. LoadDatas reads the user's own values first and then lets the managers load
 * theirs, with the board repair in between.
 */
namespace Gigloom;

// What the game scene loads when it starts. The order matters: later loaders read what earlier ones loaded.
partial class GLUser
{
    /// <summary>Loads the texts and, once per run, the data tables.</summary>
    public static void LoadStaticDatas()
    {
        // Stands before the guard, so the texts are loaded again on each call while the tables are
        // not.
        LangPack.LoadLocalTable("Langs");
        if (MusicianTable.Datas.Count > 0)
            return;

        MusicianTable.loadDatas();
        StageTable.loadDatas();
        BoxTable.loadDatas();
        AudienceSkillTable.loadDatas();
        ArtistTable.loadDatas();
        TeamTable.loadDatas();
        PlayerLevelTable.loadDatas();
        ConfigTable.loadDatas();
        RewardPoolTable.loadDatas();
        EnchantTable.loadDatas();
        BuffTable.loadDatas();
        QuestTable.loadDatas();
        AchievementTable.loadDatas();
        ShopTable.loadDatas();
        FAQTable.loadDatas();
        LegendTable.loadDatas();
        TutorialTable.loadDatas();
        AdvertisementTable.loadDatas();
    }

    /// <summary>Replaces everything in memory with what is saved.</summary>
    public void LoadDatas()
    {
        // The cell counts must be in memory before the board repair: with counts of 0, every
        // musician and box would fail its claim and go to the storage.
        LoadOwnState();
        GLUtil.loadUniqueKey();

        StageManager.Instance.LoadDatas();
        TeamBuffManager.Instance.LoadTeamBuffDatas();
        ArtistManager.Instance.LoadArtistData();
        ArtistManager.Instance.LoadFirstGainTeamData();
        MusicianManager.Instance.LoadMusicianData();
        BoxManager.Instance.LoadDatas();
        BuffManager.Instance.LoadBuffDatas();
        RecordManager.Instance.LoadDatas();
        LegendManager.Instance.LoadLegendData();
        StorageManager.Instance.LoadStorageDatas();
        StorageManager.Instance.LoadPlayMusicianData();
        // Comes after the storage has loaded, or keys shared between the roster and stored
        // musicians would go unnoticed.
        BoardRepair.Run();
        ShopStorageManager.Instance.LoadDatas();
        QuestManager.Instance.LoadQuests();
        AttendanceManager.Instance.LoadData();
        AchievementManager.Instance.loadAchievements();
        DestoryTimeStorageManager.Instance.LoadDatas();
        NewBadgeManager.RefreshIfShown();
        TutorialManager.InScene?.LoadTutorialData();
    }

    /// <summary>
    /// The lock time of the speed-up button needs no call here, because LoadSpeedUpTime reads it
    /// too.
    /// </summary>
    void LoadOwnState()
    {
        LoadMergeSlot();
        LoadPlayerInfo();
        LoadSpeedUpTime();
        LoadQuickMergeTime();
        LoadDoubleGoldBuffTime();
        LoadSponsorTime();
        LoadQuitTime();
        LoadBasicDate();
        LoadFreeGacha();
        LoadTotalTime();
        LoadHighGoldPerSec();
        LoadEffectEnabled();
        // Skill ids start at 1, and the loop ends at the first id beyond the array of skill keys.
        for (int id = 1; IsAudienceSkill(id); id++)
            LoadAudienceSkillTime(id);
    }
}
