namespace Gigloom;

/// <summary>The controller of the game scene: its start-up, and the timers that run for as long as it does.</summary>
public sealed partial class GameLayer : UI_Singleton<GameLayer>
{
    const int IdleSleepSeconds = 5;

    public SceneObject TopBG = null!;
    public SceneObject BottomBG = null!;

    /// <summary>Seconds between the footsteps of a walking musician.</summary>
    public float walkspeed = 0.3f;

    Routine? boxDrops;

    /// <summary>Builds the stage objects and shows the backgrounds.</summary>
    public void init()
    {
        m_StageObj = [.. stageObj.AllBelow<StageObject>()];
        foreach (var stage in m_StageObj)
            stage.Init();
        TopBG.Active = BottomBG.Active = true;
    }

    public void EventSponsor(bool active) { }

    /// <summary>Moves stored rewards onto free cells, drops a box if one is due, and waits a full minute for the next.</summary>
    public void RefreshDropCarBox()
    {
        BoxManager.Instance.CheckDropCarbox();
        ExcuteDropBoxAuto();
        MergeSectionUI.Instance.RefreshSavedReward();
    }

    /// <summary>Starts the box-drop timer anew.</summary>
    public void ExcuteDropBoxAuto()
    {
        boxDrops?.Stop();
        boxDrops = Run(DropBoxes());
    }

    /// <summary>Notes that the player is there, and arms the check for their being gone.</summary>
    public void InputKeyCheck()
    {
        GLUser.Instance.SaveControllTime();
        CancelCall(CheckControllPause);
        CallLater(CheckControllPause, Config.CONST_MAX_CONTROLLTIME_HOURS * 3600 + 5);
    }

    /// <summary>Lets the display sleep once the player has touched nothing for hours.</summary>
    public void CheckControllPause()
    {
        var overdue = GLUser.Instance.GetControllTimeValue().TotalSeconds;
        if (overdue > 0)
            Screen.SleepTimeout = IdleSleepSeconds;
        else
            CallLater(CheckControllPause, (float)Math.Round(-overdue) + 1);
    }

    /// <summary>Grants a purchase that was paid for but never delivered.</summary>
    public void CheckInAppPurchaseMiss()
    {
        var product = Prefs.GetString(Config.PURCASE_ITEM_NAME);
        if (product.Length == 0)
            return;

        foreach (var row in ShopTable.Datas.Where(row => row.InappID == product && ShopStorageManager.Instance.Valid(row)))
        {
            GLUtil.ReceiveRewardPool(row.RewardPoolData);
            ShopStorageManager.Instance.Purchase(row);
        }
    }

    protected override void OnStart()
    {
        var user = GLUser.Instance;
        Prefs.SetInt(Config.SAVE_FIRST_ENTER_GAME_KEY, 1);
        GLUser.isEnterGame = true;
        Screen.SleepTimeout = null;
        GLUser.Scene = Scene.Game;
        GLUser.LoadStaticDatas();
        user.LoadDatas();
        user.SaveStartTime();

        init();
        TutorialManager.Instance.Initsetting();
        BillingManager.Instance.init();
        ExcuteDropBoxAuto();
        WakeAudience();
        EnterStage(StageManager.Instance.selectStage.Data.id);
        IsSpeedUp = user.isSpeedUp();
        GameUI.Instance.UIinit();
        StopPlayMusic();

        HomecomingPopup.PayUnclaimed();
        Greet();
        InputKeyCheck();
        CheckInAppPurchaseMiss();
        BillingManager.Instance.RecoverPurchases(CheckInAppPurchaseMiss);
        BackendManager.Instance.RecoverCoupons();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentUp)
            InputKeyCheck();
    }

    static void Greet()
    {
        if (!TutorialManager.Instance.IsGuiding)
        {
            if (AttendanceManager.Instance.Valid)
                GameUI.Instance.OnClickAttendancePopup();
            GLUtil.ShowOfflineRewardPopup();
        }

        if (GLUser.Instance is { Level: >= GLUser.CheerUpLevel, IsCheerUpPopupShow: false })
            GameUI.Instance.PopupCheerUp();
    }

    static IEnumerator<Wait> DropBoxes()
    {
        while (true)
        {
            yield return Wait.Seconds(Config.DROP_MUSICIAN_BOX_NORMAL_TIME_SEC);
            BoxManager.Instance.CheckDropCarbox();
        }
    }
}
