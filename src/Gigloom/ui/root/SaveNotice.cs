namespace Gigloom;

/// <summary>Tells the player when the save was damaged or cannot be written. It stays until it is tapped.</summary>
public sealed class SaveNotice : Component
{
    Button banner = null!;
    Label message = null!;

    internal static SceneObject Template() => new SaveNotice().AtDepth(Depths.Notice).Built(notice =>
    [
        notice.banner = new Button(660, 130, () => notice.banner.SetActive(false)).At(0, 430).Hidden().Holding(
            new Plate(Styles.Toast, 660, 130),
            Icon("ui_warning", 56).At(-284, 0),
            notice.message = Caption(size: 21).Wrapping(500, 112),
            Icon("ui_close", 40).At(292, 0)),
    ]);

    protected override void OnUpdate()
    {
        if (Prefs.Trouble == SaveTrouble.None)
            return;

        message.Text = LangPack.Get($"SaveTrouble_{Prefs.Trouble}");
        Prefs.TroubleShown();
        banner.SetActive(true);
    }
}
