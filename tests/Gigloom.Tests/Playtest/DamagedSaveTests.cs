/*
 * Damages the keys of a save, one at a time or all together, and checks that the game still starts
 * and loses no more than was hit. The main test takes stock of a full save once, then for each key
 * puts everything back, damages that key, enters the game scene anew and compares. It gathers
 * faults under the key's name and reports them together at the end. Dependants lists the facts
 * that may change along with a damaged key.
 */
namespace Gigloom.Tests;

public class DamagedSaveTests
{
    /// <summary>What cannot help changing with a key, because it refers to what the key held.</summary>
    static readonly Dictionary<string, string[]> Dependants = new()
    {
        [Config.SAVE_MUSICIAN_KEY] = [Config.SAVE_PLAY_MUSICIAN_KEY, Config.SAVE_STORAGE_KEY],
        [Config.SAVE_MUSICIAN_BOX_KEY] = [Config.SAVE_STORAGE_KEY],
        [Config.SAVE_MERGE_NORMAL_SLOT_KEY] =
            [Config.SAVE_MUSICIAN_KEY, Config.SAVE_MUSICIAN_BOX_KEY, Config.SAVE_STORAGE_KEY, Config.SAVE_PLAY_MUSICIAN_KEY],
        [Config.SAVE_MERGE_RARE_SLOT_KEY] = [Config.SAVE_MUSICIAN_KEY, Config.SAVE_STORAGE_KEY, Config.SAVE_PLAY_MUSICIAN_KEY],
        [Config.SAVE_STAGE_KEY] = [Config.SAVE_PLAY_MUSICIAN_KEY],
    };

    /// <summary>A late game in which every boost, cool-down and limit has been used, so that its key holds something.</summary>
    static readonly Save Full = Saves.LateGame.Edited(static () =>
    {
        var user = GLUser.Instance;
        user.AddSpeedUpTime(600, out _);
        user.SetDelayTime();
        user.PurchaseQuickMergeTime();
        user.AddDoubleGoldBuffTime(600);
        user.SaveSponsorTime();
        user.PurchaseFreeGacha(GLUser.FreeGoldShopID);
        user.PurchaseBasicGacha();
        AudienceSkillTable.Datas.ToList().ForEach(skill => user.SaveAudienceSkillTime(skill.id));
        ShopStorageManager.Instance.Purchase(ShopTable.GetData(SpecialChancePopup.ShopID));
        DestoryTimeStorageManager.Instance.WatchAd(Config.AD_DESTORY_STORAGE_DATA_LOAD_ID, 600);
        MusicianManager.Instance.RemoveMusician(MusicianManager.Instance.Musicians[1]);
        BoxManager.Instance.AddBox(BoxTable.GetData(2));
        BoxManager.Instance.SaveDropCarBoxTime();
    }).After(static _ => { });

    /// <summary>The keys of a kind are dealt into this many cases, which run side by side.</summary>
    const int Shares = 4;

    public static TheoryData<string> Kinds => [.. Damage.Kinds];

    /// <summary>
    /// Pairs each kind with shares 0 to 3, so together the cases of a kind cover its keys.
    /// </summary>
    public static TheoryData<string, int> KindsAndShares => [.. Damage.Kinds.SelectMany(kind => Enumerable.Range(0, Shares),
        (kind, share) => (kind, share))];

    // A launch for each key would take minutes, so the game scene is entered anew instead, as it is after a restore.
    [Theory]
    [MemberData(nameof(KindsAndShares))]
    public void Any_one_damaged_key_leaves_the_rest_intact(string kind, int share) => Game.Run(Full, player =>
    {
        // Read before any damage; each round is measured against this.
        var (sound, owned) = (Progress.Read(), Census.Owned.Count());
        // ToList makes Keep read the values now. Left lazy, the query would read them later, from
        // a store already damaged.
        var putBack = Prefs.Keys.Select(Keep).ToList();
        List<string> faults = [];
        // Takes in known keys the save lacks as well as those it holds. The fixed order makes the
        // shares fit together: share 1 takes indices 1, 5, 9 and so on, and no key is left out or
        // done twice.
        var keys = Damage.Keys.Union(Prefs.Keys).Order(StringComparer.Ordinal).Where((_, index) => index % Shares == share);
        foreach (var key in keys.ToList())
        {
            // Putting values back would not remove keys that an earlier round added, so the store
            // is emptied first.
            Prefs.DeleteAll();
            putBack.ForEach(restore => restore());
            Damage.Do(key, kind);

            faults.AddRange(player.ErrorsOf(() => EnterAnew(player)).Select(error => $"{key}: {error}"));

            // The damaged key and its dependants are excused; the other facts must read as before.
            var mustStay = sound.ExceptBy([key, .. Dependants.GetValueOrDefault(key, [])], fact => fact.Key).ToDictionary();
            faults.AddRange(Progress.Differences(mustStay, Progress.Read()).Select(difference => $"{key}: {difference}"));
            // Musicians may be lost only when one of the two keys named here is the damaged one.
            if (key is not (Config.SAVE_MUSICIAN_KEY or Config.SAVE_STORAGE_KEY) && Census.Owned.Count() != owned)
                faults.Add($"{key}: musicians were lost");
            // Turns a failed check into one more fault, so the remaining keys still get their
            // turn.
            if (Record.Exception(Referee.CheckHoldings) is { } broken)
                faults.Add($"{key}: {broken.Message}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_game_starts_and_quits_with_every_key_damaged(string kind) => Game.RunFrom(
        "Title",
        Full.With(() => Damage.Keys.Union(Prefs.Keys).ToList().ForEach(key => Damage.Do(key, kind))),
        static player =>
        {
            var referee = new Referee(player, []);
            // Long frames, so that the 20 seconds below take about 80 of them.
            player.FrameSeconds = 0.25f;
            EnterAnew(player);
            player.Wait(20);
            referee.CheckStep();
        });

    /// <summary>
    /// There is no assertion: the test rests on the tap getting through.
    /// </summary>
    [Fact]
    public void A_lost_first_run_mark_does_not_lock_the_screen_waiting_for_steps_that_are_done() => Game.Run(
        Saves.Beginner.With(static () => Damage.Do(Config.SAVE_TUTORIAL_FIRST, "emptied")),
        static player => player.Tap("Recruit"));

    /// <summary>
    /// Seats one musician over the damaged seats; exactly one seat must then be listed, so nothing
    /// of the damaged value may count.
    /// </summary>
    [Fact]
    public void Damaged_seats_can_be_taken_again() => Game.RunWithoutScene(
        Saves.MidGame.With(static () => Damage.Do(Config.SAVE_PLAY_MUSICIAN_KEY, "negative")),
        static _ => Saves.Seat(9),
        static _ => Assert.Single(StorageManager.Instance.PlayMusicianKeys));

    /// <summary>
    /// Wealth is read again before the scene loads, so that the scene comes up with what the store
    /// holds now. The two frames let it get going.
    /// </summary>
    static void EnterAnew(Player player)
    {
        Wealth.Instance.LoadLocalDatas();
        Scenes.Load(Game.MainScene);
        player.Frames(2);
    }

    /// <summary>
    /// Captures a key's present value and returns the action that writes it back. The kind is found
    /// by asking: a getter gives its default when the key holds another kind, so text that is not
    /// "?" is a string, a fraction of at least 0 is a float, and the rest are ints. This holds as
    /// long as no stored text is "?" and no stored float is negative.
    /// </summary>
    static Action Keep(string key)
    {
        var (text, number, fraction) = (Prefs.GetString(key, "?"), Prefs.GetInt(key), Prefs.GetFloat(key, -1));
        return text != "?" ? () => Prefs.SetString(key, text)
            : fraction >= 0 ? () => Prefs.SetFloat(key, fraction)
            : () => Prefs.SetInt(key, number);
    }
}
