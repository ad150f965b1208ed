namespace Gigloom;

/// <summary>The root of a scene's screen: parent of the dialogs, keeper of the back key and of the steps for leaving.</summary>
public sealed partial class UIManager : UI_Singleton<UIManager>
{
    public Panel? uiRoot;
    public Camera? uiCamera;
    public Camera? Ingamecamera;
    public SceneObject? BackGround;
    public float ManualHeight = Screen.Height;
    public float ManualWidth = Screen.Width;
    public float MaxManualHeight = Screen.Height;
    public float MaxManualWidth = Screen.Width;

    /// <summary>Keeps the root across scenes.</summary>
    public bool isDontDestory;

    bool isInit;

    public SceneObject uiParent => uiCamera?.Object ?? Object;

    /// <summary>A scene's screen: its content, with the dialogs, the toast and the save notice above.</summary>
    public static UIManager Root(params IEnumerable<ISceneNode> content)
    {
        var root = new UIManager();
        return root.Named("").With(root.uiRoot = new Panel(Screen.Width, Screen.Height)).Holding(
        [
            .. content,
            root.uiCamera = new Camera().Named(""),
            AlertScreenManager.Template(),
            SaveNotice.Template(),
        ]);
    }

    /// <summary>Fits the root to the screen's proportions and keeps the cameras below any notch.</summary>
    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        MaxManualHeight = Math.Min(MaxManualHeight, ManualHeight);
        MaxManualWidth = Math.Min(MaxManualWidth, ManualWidth);
        uiRoot?.Height = MathF.Floor(Math.Max(ManualHeight, ManualWidth * Screen.Height / Screen.Width));

        if (Util.GetSafeArea() is { Height: not 0 } safeArea)
        {
            var ratio = MathF.Round(safeArea.Max.Y / Screen.Height * 1000) / 1000;
            var viewport = new Rect(Vector2.Zero, new Vector2(1, ratio));
            ManualHeight = ratio * Screen.Height;
            Ingamecamera?.Viewport = viewport;
            uiCamera?.Viewport = viewport;
        }

        if (isDontDestory)
            Scenes.Keep(this);
        ShowBackGround();
    }

    public void ShowBackGround() => BackGround?.SetActive(true);

    public void HideBackGround() => BackGround?.SetActive(false);

    /// <summary>The back key: cancels the top dialog, or with none open offers to quit.</summary>
    public void GoBackState()
    {
        if (CommonIndicatorManager.IsShowIndicator || TutorialManager.InScene is { HoldsBackKey: true })
            return;

        if (PopupUI.popupStack is not [.., var top])
            PopupUI.ShowPopup(PopupType.QuitPopup, okAction: Quit);
        else if (top.isAndroidBackButtonClose)
            PopupUI.HidePopup();
    }

    protected override void OnCreate()
    {
        if (Instance == this)
            Init();
        else
            Object.Destroy();
    }

    protected override void OnLateUpdate()
    {
        if (!Input.BackWentDown)
            return;

        SoundManager.instance.PlaySound(SoundManager.SoundType.effect, nameof(SoundManager.effectSoundName.btn_main), false);
        GoBackState();
    }

    static void Quit()
    {
        SoundController.Instance.EffectMainBTN();
        App.RequestQuit();
    }
}
