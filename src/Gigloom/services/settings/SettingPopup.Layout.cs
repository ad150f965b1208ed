/*
 * Builds the settings dialog from top to bottom: switches, languages, player id and cloud, links,
 * version. While building, the template stores the widgets that the popup later changes in its
 * fields, so SetData relies on each of those assignments. The small helpers below give repeated
 * pieces one look. Order matters in the first two grids, because their buttons learn what they
 * stand for from their sibling index.
 */
namespace Gigloom;

partial class SettingPopup
{
    /// <summary>
    /// Width of a link button. The cells are 10 wider, 274, which leaves the gap between columns.
    /// SettingToggleBtn.Template writes the same 264 as a literal, so change both together.
    /// </summary>
    const float HalfWidth = 264;

    /// <summary>In the order of <see cref="LangPack.LangType"/>.</summary>
    static readonly string[] LanguageNames = ["한국어", "English", "简体中文", "繁體中文", "日本語", "Español", "Français", "Deutsch"];

    /// <summary>
    /// The four switches must keep the order of SettingToggle: the one at index 2 becomes PUSH
    /// whatever its icon or caption says.
    /// </summary>
    [PopupTemplate(PopupType.SettingPopup)]
    internal static SceneObject Template() => Dialog<SettingPopup>("Menu_Settings", popup =>
    [
        Column(8,
            Cells(2, HalfWidth + 10, 92,
                popup.m_bgmToggle = SettingToggleBtn.Template("setting_icon_music", "Settings_Music"),
                popup.m_soundToggle = SettingToggleBtn.Template("setting_icon_sound", "Settings_Sounds"),
                popup.m_pushToggle = SettingToggleBtn.Template("setting_icon_notifications", "Settings_Reminders"),
                popup.m_effectToggle = SettingToggleBtn.Template("setting_icon_effects", "Settings_Effects")),
            Section("setting_icon_language", "Settings_Language"),
            Cells(4, 137, 66, LanguageNames.Select(LanguageToggleBtn.Template)),
            Section("setting_icon_cloud_up", "Settings_Cloud"),
            Card(DialogWidth, 76,
                Note("Settings_PlayerId", 17).Within(400).From(-250, 19),
                (popup.m_userIDLabel = Heading(size: 25)).Within(420).From(-250, -9),
                Pictured("setting_icon_copy", 50, popup.onClickCopyUserID).Named("Copy").At(226, 3)),
            Cells(2, HalfWidth + 10, 82,
                Link(Palette.Blue, "setting_icon_cloud_up", "Cloud_Save", popup.onClickSaveData),
                popup.m_dataLoadButtonCollider =
                    Link(Palette.Blue, "setting_icon_cloud_down", "Cloud_Load", popup.onClickLoadData)
                    .Holding(popup.m_dataLoadTimer = Countdown().At(84, 34))),
            Rule(DialogWidth),
            Cells(2, HalfWidth + 10, 82,
                Link(Palette.Violet, "setting_icon_ranking_google", "Settings_Ranking", popup.onClickRanking),
                Link(Palette.Violet, "setting_icon_coupon", "Settings_Coupon", popup.onClickCoupon),
                Link(Palette.Violet, "setting_icon_story", "Settings_Story", popup.onClickIntro),
                Link(Palette.Violet, "setting_icon_credits", "Settings_Credits", popup.onClickCredit),
                LinkTo(ReviewUrl, "setting_icon_review", "Settings_Review", popup.onClickReview),
                LinkTo(SupportEmail, "setting_icon_contact", "Settings_Contact", popup.onClickContact)),
            popup.m_versionLabel = Note(size: 17)),
    ]);

    static Panel Section(string icon, string key) => Box(DialogWidth, 44,
        Icon(icon, 36).At(-250, -2),
        Heading(key, 23).Tinted(Palette.Muted).Within(480).From(-224, -2));

    /// <summary>
    /// The line is 4 high in a box of 10, which keeps some space around it in the column.
    /// </summary>
    static Panel Rule(float width) => Box(width, 10, new Plate(new PlateStyle(Palette.Board, PlateStyle.Round), width, 4));

    /// <summary>
    /// Static, so the tapped action has to be bound to the popup by the caller. The button is named
    /// after its text key, not the translated text.
    /// </summary>
    static CandyButton Link(Color color, string icon, string key, Action tapped) =>
        Candy(color, HalfWidth, 74, tapped, Icon(icon, 50).At(-92, 0), Caption(key, 24).Within(176).At(26, 0)).NamedAfter(key);

    /// <summary>Hidden while its address is not set.</summary>
    static CandyButton LinkTo(string address, string icon, string key, Action tapped)
    {
        var link = Link(Palette.Violet, icon, key, tapped);
        // The address is judged once, when the dialog is built; the click handlers read the
        // setting anew.
        return address.Length > 0 ? link : link.Hidden();
    }

    /// <summary>
    /// Sits inside the load button. The label must be handed to the timer here, and
    /// RefreshDataLoadButton decides whether the whole tag is seen.
    /// </summary>
    static TimerUI Countdown() => new TimerUI().Built(timer =>
        [Tag(Palette.Night, 30, Icon("ui_clock", 22), timer.m_timerLabel = Plain())]);
}
