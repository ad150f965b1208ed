/*
 * Changes the wallet, level, quests, board and save directly, for testing. The cheats pass fixed
 * amounts or row filters to the managers that own the state, and the musician cheats share AddAll,
 * which picks rows from MusicianTable. Wiping the save is the exception in timing: it runs as a
 * coroutine at the end of the frame and then asks the app to quit.
 */
namespace Gigloom;

/// <summary>
/// The developer's panel. Nothing in the game opens it; add <see cref="Template"/> to the game scene to use it.
/// </summary>
public sealed partial class CheatPopup : Component
{
    public const long HeapOfGold = 9_999_999_999;
    public const int HeapOfDiamonds = 9_999_999;

    const int HeapOfSticks = 100_000_000;
    const int FewestSlots = 3;
    const int TopGrade = 7;

    static Wealth Wallet => Wealth.Instance;

    public void ClosePopup() => Object.Active = false;

    public void ClickInitSlot()
    {
        Prefs.SetInt(Config.SAVE_MERGE_NORMAL_SLOT_KEY, FewestSlots);
        ClosePopup();
    }

    public void ClickInitAll()
    {
        GLUser.Instance.totalinit = true;
        Run(WipeAndQuit());
    }

    public void Click_MediationTest() => AdvertisementManager.Instance.TestMediation();

    public void Click_StageSlot() { }

    public void Click_OpenMeargeSlot() { }

    /// <summary>
    /// The last digit of the id is compared with TopGrade, so 27 passes and 26 does not; rows
    /// without a positive team are left out.
    /// </summary>
    public void Click_RareMaxMusician() => AddAll(row => row.id % 10 == TopGrade && row.TeamID > 0);

    public void Click_IdolMusician() => AddTeam(Team.IDOL);

    public void Click_RockMusician() => AddTeam(Team.BAND);

    public void Click_OrcheMusician() => AddTeam(Team.ORCHESTRA);

    public void Click_TVMusician() => AddTeam(Team.TV);

    public void ClickTrainee9step() => AddAll(row => row.id == 9);

    public void ClickTrainee10step() => AddAll(row => row.id == 10);

    public void onClickAddStick()
    {
        for (var id = 0; id < StageManager.Instance.Stages.Count; id++)
            Wallet.AddStageStick(id, HeapOfSticks);
    }

    public void onClickAddGold() => Wallet.AddGold(HeapOfGold);

    public void onClickAddCash() => Wallet.AddDiamond(HeapOfDiamonds);

    public void onClickLevelUP()
    {
        // Hands over the row's full Exp, whatever was earned before. Without a row for the level,
        // the button does nothing.
        if (GLUser.Instance.PlayerLevelData is { } next)
            GLUser.Instance.AddExp(next.Exp);
    }

    public void QuestPass() => QuestManager.Instance.OnPass();

    public void GoldZero() => Wallet.UseGold(Wallet.Gold);

    public void DiaZero()
    {
        // UseDiamond is given an int, so a larger balance goes in several steps: 5,000,000,000
        // takes 2,147,483,647 twice and then 705,032,706. The loop ends only because each call
        // lowers the balance.
        while (Wallet.Diamond > 0)
            Wallet.UseDiamond(int.CreateSaturating(Wallet.Diamond));
    }

    public void Click_TestPush() => NotificationManager.Instance.TestNotification();

    // Last in the frame, so that nothing running saves itself into the emptied store.
    static IEnumerator<Wait> WipeAndQuit()
    {
        yield return Wait.EndOfFrame;
        Prefs.DeleteAll();
        App.RequestQuit();
    }

    static void AddTeam(Team team) => AddAll(row => row.TeamID == (int)team);

    static void AddAll(Func<MusicianData, bool> which)
    {
        foreach (var row in MusicianTable.Datas.Where(which))
            MusicianManager.Instance.AddToBoard(row.id);
    }
}
