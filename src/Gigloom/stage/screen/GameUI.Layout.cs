namespace Gigloom;

partial class GameUI
{
    const float LeftEdge = 50;
    const float RightEdge = 670;

    static readonly PlateStyle BottomChrome = new(Color.Hex(0x24124E), Color.Hex(0x180A38), 0) { Outline = (3, Palette.Ink) };

    NewBadgeManager badges = null!;

    // What the tutorial points at.
    public Button RecruitButton { get; private set; } = null!;
    public Button StagesButton { get; private set; } = null!;
    public Button UpgradeButton { get; private set; } = null!;
    public Button MenuButton { get; private set; } = null!;
    public Button AchievementsButton { get; private set; } = null!;

    internal static SceneObject Template() => new GameUI().Built(ui =>
    [
        ui.badges = new NewBadgeManager(),
        new Plate(Styles.Chrome, Screen.Width + 10, 150).AtPixel(360, 49),
        PlayerUI.Template(ui.OnClickPlayerInfo).AtPixel(88, 42),
        WealthUI.Template(),
        ui.MenuButton = Candy(Palette.Violet, 60, 58, ui.OnClickMenuBtn, Icon("ui_menu", 36)).Named("Menu").AtPixel(676, 40)
            .Holding(ui.badges.MenuBadge.At(25, 23)),
        QuestUI.Template(ui.OnClickAchievementQuestPopup).AtPixel(360, 155),
        ui.StagePlate().AtPixel(360, 210),

        TeamBuffState.Template(ui.OnClickBuffInfo).AtPixel(16, 212),
        SpeedButton_State.Template(ui.OnClickSpeedUP).AtPixel(LeftEdge, 284),
        SponsorButton_State.Template(ui.OnClickSponsor).AtPixel(LeftEdge, 380),
        ui.mFreeGold_btn = FreeGold_Btn.Template().AtPixel(RightEdge, 380),
        ui.SuperGiftBoxBtnScript = SuperGiftBoxBtn.Template().AtPixel(LeftEdge + 14, 660),
        ui.HeartBTN = HeartBalloonBtn.Template(),
        AudienceSkillBtn.Template(1, "fire", Screen.FromTopLeft(520, 684)),
        AudienceSkillBtn.Template(2, "laser", Screen.FromTopLeft(596, 684)),
        AudienceSkillBtn.Template(3, "flower", Screen.FromTopLeft(672, 684)),
        ui.GoldBuff = ui.DoubleGoldBadge().AtPixel(636, 210).Hidden(),
        StageButton(Palette.Violet, ui.OnClickSuperRarebox,
            Icon("icon_box_3", 56), Icon(DiamondIcon, 18), ui.rareBoxPrice = Plain(size: 15))
            .Named("SuperRareBox").AtPixel(RightEdge, 284),

        ui.BottomBar(),
        ui.SellZone(),
        ui.MenuPopup = ui.Menu().AtDepth(Depths.Menu).Hidden(),
        ui.FrameCheck = new FPSLabel().Built(display => [display.fpsLabel = Amount(22)]).AtPixel(360, 256).Hidden(),
        ui.PopupBG = new Fill(Palette.Dim.WithAlpha(0.35f), Screen.Size).AtDepth(Depths.BehindDialogs).Hidden(),
    ]);

    Button StagePlate() => new Button(300, 50, FrameCheckShow).Named("StageName").Holding(
        new Plate(Styles.Tile(Palette.Purple, 22) with { Trim = (4, Palette.Yellow), Gloss = 0.15f }, 300, 50),
        StageNameLabel = Caption(size: 25).Tinted(Color.Hex(0xFFF3C4)).Within(176).At(-46, 0),
        new Plate(new PlateStyle(Palette.Night, PlateStyle.Round), 88, 28).At(94, 0).Holding(
            Row(4, Icon("ui_person", 18), StageSlotLabel = Plain(size: 18).Within(56))));

    Button DoubleGoldBadge()
    {
        var time = Plain(size: 18).Tinted(Palette.Gold).Within(70);
        GoldTimer = new TimerUI { m_timerLabel = time };
        return new Button(136, 40, OnClickBuffInfo).Named("DoubleGold").With(GoldTimer).Holding(
            new Plate(Styles.Pill(Palette.Night), 124, 32).At(6, 0),
            Icon(GoldIcon, 42).At(-48, 0),
            Amount(19).Reading("x2").At(-34, -11),
            time.At(24, 0));
    }

    SceneObject BottomBar() => Group("",
        new Plate(BottomChrome, Screen.Width + 10, 126).AtPixel(360, 1223),
        StagesButton = Destination("Main_Stage", "nav_stage", OnClickStagePopup).AtPixel(67, 1222),
        UpgradeButton = Destination("Main_Upgrade", "nav_upgrade", OnClickUpgradePopup).AtPixel(178, 1222),
        Destination("Main_Book", "nav_book", OnClickProfileBookBtn).AtPixel(542, 1222).Holding(badges.ProfileBadge.At(42, 42)),
        Destination("Main_Shop", "nav_shop", OnClick_ShopPackage).AtPixel(653, 1222),
        RecruitButton = Candy(Palette.Yellow, 238, 112, OnClickBuyCar,
            Caption("Main_Recruit", 40).Within(206).At(0, 19),
            new Plate(new PlateStyle(Color.Hex(0x9A4A0A).WithAlpha(0.78f), PlateStyle.Round), 170, 34).At(0, -25).Holding(
                Row(4, Icon(GoldIcon, 28), BuyLabel = Amount(23).Within(124))),
            Icon("ui_sparkle", 30).At(104, 42).Pulsing(0.55f, 0.9f)).Named("Recruit").AtPixel(360, 1214));

    static CandyButton Destination(string key, string icon, Action tapped) =>
        Candy(Palette.Purple, 102, 96, tapped, Icon(icon, 66).At(0, 15), Caption(key, 19).Within(92).At(0, -29)).NamedAfter(key);

    SceneObject SellZone()
    {
        var (away, shown) = (Screen.FromTopLeft(360, 1360), Screen.FromTopLeft(360, 1228));
        return Group("",
            new Plate(Styles.Tile(Palette.Red, 28) with { Trim = (7, Palette.White.WithAlpha(0.7f)) }, Screen.Width - 12, 136)
                .At(away).With(BottomMove = new TweenPosition(away, shown) { Duration = 0.15f, Ease = Ease.Out, Enabled = false })
                .Holding(
                    Caption("Main_SellHere", 25).Wrapping(250, 80).At(-200, 8),
                    Icon("gold_pile_1", 96).At(200, 8)),
            SellIcon = Icon("nav_sell", 100).Named("SellIcon").At(shown + new Vector2(0, 4)).Pulsing().Hidden(),
            SellGoldEffect = new RisingAmount(GoldIcon, Palette.Gold, Screen.FromTopLeft(360, 1150), size: 40));
    }

    SceneObject Menu() => new MenuPopup().Holding(
        Cover(OnClickMenuCloseBtn).Named("CloseMenu"),
        new Plate(Styles.Frame with { Radius = 26 }, 300, 410).With(new TouchArea(300, 410)).AtPixel(556, 286).Holding(
            Column(8,
                AchievementsButton = MenuItem("Menu_Achievements", "nav_achievement", OnClickAchievementPopup)
                    .Holding(badges.AchievementBadge.At(126, 24)),
                MenuItem("Menu_Attendance", "nav_attendance", OnClickAttendancePopup).Holding(badges.AttendanceBadge.At(126, 24)),
                MenuItem("Menu_Message", "nav_message", OnClickMessagePopup),
                MenuItem("Menu_FAQ", "nav_faq", OnClickPopupFAQ),
                MenuItem("Menu_Settings", "nav_settings", OnClickSetting))));

    static Button MenuItem(string key, string icon, Action tapped) => new Button(268, 68, tapped).NamedAfter(key).Holding(
        new Plate(Styles.Card with { Outline = (3, Palette.Ink), Radius = 18 }, 268, 68),
        Icon(icon, 52).At(-98, 2),
        Heading(key, 23).Within(184).From(-62, 2));
}
