/*
 * Shows the merge board, the popups reached from it and the musician cards. What must be there at
 * launch is put into the save through the game's own managers; what happens on screen is played by
 * the page's action with taps and drags. Board prepares cells and musicians, Merge joins a pair,
 * and Card shows a single card without a scene.
 */
namespace Gigloom.Playtest;

sealed class BoardPages : IPages
{
    /// <summary>
    /// Board_TeamFull mixes its ids by two remainders: i = 8 gives 401 + 2 * 10 + 1 = 422. The two
    /// merges of id 5 differ only in how long they run before the picture, 0.8 and 3 seconds.
    /// </summary>
    public IEnumerable<Page> Pages =>
    [
        new("Board_Start", _ => BoxManager.Instance.AddBox(BoxTable.GetData(1))) { Save = Saves.WithMusicians(1, 1, 2) },
        new("Board_Ten", _ => BoxManager.Instance.AddBox(BoxTable.GetData(2))) { Save = Board(0, 9, 8, 9, 5, 5, 6, 3, 1) },
        new("Board_Full", _ => { }) { Save = Board(0, 18, [.. Enumerable.Range(0, 20).Select(i => i % 10 + 1)]) },
        new("Board_Team", player => player.Tap("Tabs/IDOL")) { Settle = MainScreenPages.BannerSeconds },
        new("Board_TeamFull", player => player.Tap("Tabs/TV"))
        {
            Save = Board(4, 17, [.. Enumerable.Range(0, 16).Select(i => 401 + i % 3 * 10 + i % 7)]),
        },
        new("Board_Drag", player =>
        {
            // The banner has to be gone before the press. The press is not released, so the
            // picture catches the musician in mid-drag.
            player.Wait(MainScreenPages.BannerSeconds);
            player.Press("Cell5");
            player.MoveTo(Screen.FromTopLeft(420, 1010));
        }),
        new("Board_QuickMerge", player =>
        {
            // The purchase gets two seconds to play out before the button is tapped again, this
            // time to use it. The text on slot 9 is then called up directly, and the short settle
            // time catches it.
            BuyQuickMerge(player);
            player.Wait(2);
            player.Tap("QuickMerge");
            MergeSectionUI.Instance.m_activeSlot[9].ShowDoubleUpText();
        }) { Settle = 0.3 },
        new("QuickMergePopup", player => player.Tap("QuickMerge")),
        new("QuickMergeGuidePopup", BuyQuickMerge),
        Page.OfDialog(PopupType.UnlockQuickMergePopup),
        new("UnLockMergeSlotPopup", player => player.Tap("Cell14")),
        new("LackWealthPopup", _ => Payment.OfferShop(WealthType.Dia)),
        Page.OfDialog(PopupType.LackShopWealthPopup),
        new("WarningSellPopup", player => player.Drag("Cell1", "SellIcon")),
        new("InventoryPopup", player => player.Tap("Storage")) { Save = Overflowing },
        new("InventorySellPopup", player =>
        {
            player.Tap("Storage");
            player.Tap("inventory_0/Sell");
        }),
        Page.OfDialog(PopupType.PlayerInfoPopup),
        Merge("MergeAnimationPopup_Cheer", 5, seconds: 0.8),
        Merge("MergeAnimationPopup_Trainee", 5, seconds: 3),
        Merge("MergeAnimationPopup_Crew", 10, seconds: 1.2),
        Merge("MergeAnimationPopup", 212, seconds: 7),
        Merge("MergeLegendPopup", 205, seconds: 7),
        Card("MusicianCard", card => card.SettingProfileRareValue(new Musician(MusicianTable.GetData(104)!), 104)),
        Card("MusicianCard_Unknown", card => card.SettingProfileRareValue(null, 327)),
        Card("MusicianCard_Legend", card => card.MergeProfileAniandValueSetting(new Legend(LegendTable.GetData(521)!))),
    ];

    /// <summary>
    /// A save whose storage holds five musicians and a box. The box is queued right behind the
    /// first musician, so both kinds of entry stand near the front.
    /// </summary>
    static Save Overflowing => Saves.MidGame.Edited(static () =>
    {
        foreach (var id in new[] { 7, 226, 314, 427, 2 })
        {
            StorageManager.Instance.EnqueueStorageData(new(new Musician(MusicianTable.GetData(id)!, MusicianManager.NoSlot)));
            if (id == 7)
                StorageManager.Instance.EnqueueStorageData(new(new MusicianBox(BoxTable.GetData(3)!, GradeType.Normal, -1)));
        }
    });

    /// <summary>A beginner with so many cells open on a team's tab, and these musicians.</summary>
    static Save Board(int team, int cells, params int[] ids) => Saves.Beginner.Edited(() =>
    {
        // Slots are counted by grade and team together: team 0 goes with Normal, any other team
        // with Rare. The same pair must be used for counting and adding, or the loop below would
        // not end.
        var grade = team == 0 ? GradeType.Normal : GradeType.Rare;
        // Adds one cell at a time up to the wanted number; a board that already has as many is
        // left as it is.
        while (GLUser.Instance.GetMergeSlotCount(grade, team) < cells)
            GLUser.Instance.AddMergeSectionSlot(grade, team, isFree: true);
        foreach (var id in ids)
            MusicianManager.Instance.AddToBoard(id);
    });

    /// <summary>
    /// The hundreds of the id choose the tab: 212 / 100 is 2, while 5 and 10 give 0. Both copies
    /// come from the save, and dragging the first cell onto the second starts the merge.
    /// </summary>
    static Page Merge(string name, int id, double seconds) => new(name, player =>
    {
        player.Tap($"Tabs/{(Team)(id / 100)}");
        player.Drag("Cell0", "Cell1");
    }) { Save = Saves.WithMusicians(id, id), Settle = seconds };

    static Page Card(string name, Action<ProfileUI> fill) => new(name, _ =>
    {
        // The card is placed in the scene first and filled afterwards, so fill works on a card
        // that is already on screen.
        var card = ProfileUI.Card(GaugeType.Profile);
        Scenes.Add(new Plate(Styles.Paper, 600, 860).Holding(card));
        fill(card);
    }) { Scene = null };

    /// <summary>
    /// Leaves the screen as the purchase left it, which is the whole content of
    /// QuickMergeGuidePopup; Board_QuickMerge goes on from there.
    /// </summary>
    static void BuyQuickMerge(Player player)
    {
        player.Tap("QuickMerge");
        player.Tap("QuickMergePopup/Price");
    }
}
