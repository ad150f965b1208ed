namespace Gigloom;

/// <summary>The toast: a line that says for a second why something did not happen.</summary>
public sealed class AlertScreenManager : UI_Singleton<AlertScreenManager>
{
    public const int C_DefaultDepth = Depths.Toast;

    const float Seconds = 1;

    public SceneObject? AlertObj;
    public Label? AlertLabel;

    public bool isView { get; private set; }

    /// <summary>Shows the text of a key in answer to a tap, in front of the dialog in which it was made, if any.</summary>
    public static void Tell(string key, params ReadOnlySpan<object?> arguments) =>
        Instance?.Show(LangPack.Format(key, arguments), AlertType.Normal, PopupUI.popupStack.Count > 0);

    /// <summary>Shows the text of a key in front of all dialogs, also of one that opens later.</summary>
    public static void TellInFront(string key) => Instance?.Show(LangPack.Get(key), AlertType.Normal, highDepth: true);

    /// <param name="highDepth">In front of the dialogs rather than behind them.</param>
    public void Show(string text, AlertType type = AlertType.Normal, bool highDepth = false)
    {
        Hide();
        if (highDepth)
            SetDepthHigh();
        else
            SetDepthDefault();

        isView = true;
        AlertLabel?.Text = text;
        AlertObj?.SetActive(true);
        AlertObj?.Get<Tween>()?.Restart();
        CallLater(Hide, Seconds);
        SoundController.Instance.EffectFailBTN();
    }

    public void Hide()
    {
        CancelCall(Hide);
        AlertObj?.SetActive(false);
        isView = false;
    }

    public void SetDepthHigh() => Object.Depth = Depths.ToastAboveDialogs;

    public void SetDepthDefault() => Object.Depth = C_DefaultDepth;

    internal static SceneObject Template() => new AlertScreenManager().Built(toast =>
    [
        toast.AlertObj = Group("Toast",
                new Plate(Styles.Toast, 640, 84),
                toast.AlertLabel = Caption(size: 25).Wrapping(596, 72))
            .With(new TweenZoom(0.7f, 1) { Duration = 0.16f, Ease = Ease.OutBack })
            .At(0, -30).Hidden(),
    ]);
}
