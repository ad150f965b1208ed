/*
 * Shows a snapshot of the player's progress in a dialog. Template builds the controls and stores
 * them in the popup's fields; SetData then fills them from the user, the game layer and the record
 * counters. Nothing here refreshes the texts afterwards.
 */
namespace Gigloom;

/// <summary>The player's level, records and play time.</summary>
public sealed class PlayerInfoPopup : PopupUI
{
    /// <summary>
    /// These fields start as null and are assigned while Template builds the content, so SetData
    /// can only run after that.
    /// </summary>
    Label m_Level = null!;
    Label m_ExpLabel = null!;
    ProgressBar m_expBar = null!;
    Label m_GoldPerSecLabel = null!;
    Label m_MergeCountLabel = null!;
    Label m_ArtistMergeCountLabel = null!;
    Label m_LegendMergeCount = null!;
    Label m_AdViewCount = null!;
    Label m_PlayTime = null!;

    public override void SetData(PopupData? popupData)
    {
        SoundController.Instance.EffectFredySound();

        var user = GLUser.Instance;
        // Null at the last level, where the label reads MAX and the bar is full. Otherwise 30 of
        // 120 experience gives a bar value of 0.25.
        var next = user.PlayerLevelData;
        m_Level.Text = $"{user.Level}";
        m_ExpLabel.Text = next == null ? "MAX" : $"{user.Exp}/{next.Exp}";
        m_expBar.Value = next == null ? 1 : (float)user.Exp / next.Exp;
        m_GoldPerSecLabel.Text = $"{(long)MathF.Round(GameLayer.Instance.m_GoldPerSec)}";

        var records = RecordManager.Instance;
        m_MergeCountLabel.Text = $"{records.Get(RecordType.MusicianMerge)}";
        m_ArtistMergeCountLabel.Text = $"{records.Get(RecordType.ArtistMerge)}";
        m_LegendMergeCount.Text = $"{records.Get(RecordType.LegendMerge)}";
        m_AdViewCount.Text = $"{records.Get(RecordType.WatchAD)}";

        // Adds the time since the last count to the total first; without this call the dialog
        // would show a play time that lags behind.
        user.SaveTotalTime();
        var played = user.TotalTime;
        // Hours, minutes and seconds are the parts left over after whole days, without leading
        // zeros: 26 hours, 3 minutes and 5 seconds read "1Day 2:3:5".
        m_PlayTime.Text = $"{played.Days}Day {played.Hours}:{played.Minutes}:{played.Seconds}";
    }

    [PopupTemplate(PopupType.PlayerInfoPopup)]
    internal static SceneObject Template() => Dialog<PlayerInfoPopup>("PlayerInfoPopup_Title", popup =>
    [
        Showcase(
            Icon("ui_level_badge", 150).At(-170, 0).Holding(popup.m_Level = Amount(54).Within(84)),
            Caption("PlayerInfoPopup_Exp", 26).Within(300).From(-72, 30),
            popup.m_expBar = Bar(Palette.Cyan, 310, 40).At(80, -18).Holding(popup.m_ExpLabel = Amount(22).Within(280))),
        Column(8,
            Record(GoldIcon, "PlayerInfoPopup_GoldPerSec", out popup.m_GoldPerSecLabel),
            Record("nav_quick_merge", "PlayerInfoPopup_Merges", out popup.m_MergeCountLabel),
            Record("ui_star", "PlayerInfoPopup_Artists", out popup.m_ArtistMergeCountLabel),
            Record("ui_crown", "PlayerInfoPopup_Legends", out popup.m_LegendMergeCount),
            Record("ui_video", "PlayerInfoPopup_Videos", out popup.m_AdViewCount),
            Record("ui_clock", "PlayerInfoPopup_PlayTime", out popup.m_PlayTime)),
    ]);

    /// <summary>
    /// Builds one row with icon, caption and an empty value label, which it hands back through the
    /// out parameter so that SetData can write to it later.
    /// </summary>
    static Plate Record(string icon, string key, out Label value) => Card(DialogWidth, 68,
        Icon(icon, 42).At(-232, 2),
        Heading(key, 23).Tinted(Palette.Muted).Within(250).From(-198, 2),
        value = Heading(size: 26).Within(190).UpTo(250, 2));
}
