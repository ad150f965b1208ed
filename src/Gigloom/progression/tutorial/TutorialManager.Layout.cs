/*
 * Builds the tutorial's tree: a hidden guard, and a hidden panel that holds the fade and the step
 * overlays. Targets are passed as functions, so a button or cell is looked up when its overlay
 * asks, not when the tree is built. Show later picks an overlay by its TutoID; a step without one,
 * such as PickStage, becomes the selected step but does not stop the game.
 */
using static Gigloom.TutorialLayer;

namespace Gigloom;

partial class TutorialManager
{
    // The heights, in pixels, at which the producer stands clear of what a step points at.
    const float High = 330;
    const float OnStage = 540;
    const float BelowMenu = 620;
    const float OnBoard = 880;

    static GameUI UI => GameUI.Instance;

    /// <summary>
    /// Whatever is put under StepTransform must carry a TutorialLayer, because TutorialLayersInit
    /// reads one from each child and uses it unchecked.
    /// </summary>
    internal static SceneObject Template() => new TutorialManager().AtDepth(C_DefaultDepth).Built(manager =>
    [
        manager.guard = Cover().Named("Guard").Hidden(),
        manager.uiPanel = Group("",
            manager.FadeIn = new Fill(Palette.Dim.WithAlpha(0), Screen.Size),
            manager.StepTransform = Group("", Overlays())).Hidden(),
    ]);

    // The two steps in the stage dialog are that dialog's own.
    static TutorialLayer[] Overlays() =>
    [
        Pointing(TutorialStep.Recruit, OnStage, "bottom", () => UI.RecruitButton),
        Pointing(TutorialStep.RecruitAgain, OnStage, "bottom", () => UI.RecruitButton),
        Pointing(TutorialStep.ClaimQuest, OnStage, "top", () => QuestUI.Instance.RewardButton.Object.GetBelow<TouchArea>())
            .Completing(then: () => QuestUI.Instance.Click_Reward()),
        Merging(TutorialStep.Merge, OnStage, () => CellOf(1), () => CellOf(0)),
        Staging(TutorialStep.Perform, High, () => CellOf(0)),
        Pointing(TutorialStep.CallBack, High, "top", () => CellOf(0)),

        SkillOverlay(),
        Picturing(TutorialStep.DebutStar, High, DebutPicture().AtPixel(360, 760)),

        Pointing(TutorialStep.OpenUpgrades, OnBoard, "bottom", () => UI.UpgradeButton).Completing(),
        Telling(TutorialStep.Upgrades, OnBoard + 60, FirstArtistsRow),
        Pointing(TutorialStep.OpenStages, OnBoard, "bottom", () => UI.StagesButton).Completing(),

        Pointing(TutorialStep.OpenMenu, OnStage, "top", () => UI.MenuButton).Completing(),
        Pointing(TutorialStep.OpenAchievements, BelowMenu, "top", OpenMenu).Completing(),
        Pointing(TutorialStep.ClaimAchievements, OnBoard, "bottom", () => Scenes.Find<AchievementPopup>()?.m_ClaimAllBtn)
            .Completing(),
    ];

    /// <summary>
    /// Counts in the order of the musician list, from 0, and looks under the Normal grade. With a
    /// single musician CellOf(0) can find a cell, while CellOf(1) gives null.
    /// </summary>
    static TouchArea? CellOf(int nth) => MusicianManager.Instance.Musicians.ElementAtOrDefault(nth) is { } trainee
        ? MergeSectionUI.Instance.GetMusicianSlot(GradeType.Normal, 0, trainee.SlotIndex)?.Object.Get<TouchArea>()
        : null;

    static Widget? FirstArtistsRow() =>
        ArtistManager.Instance.Artists is [var first, ..] ? Scenes.Find<ArtistSection>()?.Reveal(first.Data) : null;

    /// <summary>
    /// Asking for this target has a side effect: the menu button's handler runs before the
    /// achievements button is returned.
    /// </summary>
    static Button OpenMenu()
    {
        UI.OnClickMenuBtn();
        return UI.AchievementsButton;
    }

    // Using the skill completes the step. Should it be cooling down, the tap does all the same.
    static TutorialLayer SkillOverlay() => Pointing(TutorialStep.UseSkill, High, "bottom", () => FirstSkill().Control)
        .Answering(overlay =>
        {
            FirstSkill().OnClick();
            // The click may have completed the step already. OnComplete moves TutorialIndex on
            // each time it runs, so a second completion would skip a step.
            if (!Instance.GetIDComplete(overlay.TutoID))
                overlay.Click_Complete();
        });

    /// <summary>
    /// Picks the button with the lowest unlock level; one whose skill has no table row is passed
    /// over unless none has a row. Callers use the result unchecked, so at least one button must
    /// exist.
    /// </summary>
    static AudienceSkillBtn FirstSkill() =>
        UI.Object.AllBelow<AudienceSkillBtn>().MinBy(skill => AudienceSkillTable.GetData(skill.ID)?.UnLockLevel)!;

    /// <summary>
    /// The plus sign stands midway between the two trainees: (-250 - 76) / 2 = -163.
    /// </summary>
    static SceneObject DebutPicture() => Group("",
        new Plate(Styles.Tile(Palette.Purple, 30) with { Trim = (6, Palette.Yellow) }, 680, 330),
        Icon("ui_glow_warm", 320).At(205, 0),
        Rays(310, Palette.Yellow).At(205, 0),
        Figure($"Normal/trainee_{DebutStarID}", "default", -250, 0.75f),
        Caption(size: 48).Reading("+").At(-163, -20),
        Figure($"Normal/trainee_{DebutStarID}", "default", -76, 0.75f),
        Icon("ui_arrow_right", 64).At(46, -20),
        Figure("Rare/singer", "1", 205, 1.1f));

    /// <summary>
    /// The drop grows with the scale: 0.75 gives -90 and 1.1 gives -132. Real time keeps the figure
    /// moving while the tutorial holds Clock.TimeScale at 0.
    /// </summary>
    static Skeleton Figure(string path, string skin, float x, float scale) =>
        new Skeleton(path, skin, autoplay: "idle") { UseRealTime = true }.At(x, -120 * scale).Scaled(scale);
}
