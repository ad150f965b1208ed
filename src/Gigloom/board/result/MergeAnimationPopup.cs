/*
 * Plays one of two shows, chosen by grade in Fill. A Rare musician gets the inherited Makeover,
 * and the Normal group stays hidden. For others Normal is shown with the "yeah" effect, whose
 * "change" signal makes OnCheer start the flash, the entry and the name panel. Normal.Active also
 * tells ResultKey which title to use.
 */
namespace Gigloom;

/// <summary>The result screen of a trainee met for the first time, and of an artist of the lower grades.</summary>
public sealed class MergeAnimationPopup : MergeResultPopup
{
    const string StandInDescription = "뻣뻣해도 파워풀한 힘으로 댄서를 꿈꾸는 {0}";

    SceneObject Normal = null!;
    Skeleton YeahSpine = null!;
    Label m_preLevelLabel = null!;
    Label m_currentLevelLabel = null!;
    SceneObject Bottom = null!;
    Label Name = null!;
    Label Description = null!;

    /// <summary>
    /// Flash reads this partway through, so Normal must have its final state before Flash starts;
    /// Fill sees to that.
    /// </summary>
    protected override string ResultKey => Normal.Active ? "MergePopup_NewTrainee" : "MergePopup_Result";

    protected override void Fill()
    {
        if (Data.NewMusician.Grade == GradeType.Rare)
        {
            Run(Makeover());
            return;
        }

        Normal.Active = true;
        // The badges show trainee ids as levels: when trainee 3 becomes trainee 4, they read 3 and
        // 4.
        m_preLevelLabel.Text = $"{Data.BaseMusician.Data.id}";
        m_currentLevelLabel.Text = $"{Data.NewMusician.Data.id}";
        ShowBaseMusician();

        // The handler is attached before the effect starts, so that a signal early in the
        // animation is not missed.
        YeahSpine.Signalled += OnCheer;
        SpineEffectManager.Instance.PlayEffectOnce(YeahSpine);
        SoundController.Instance.EffectMergeYeah();
    }

    void OnCheer(string signal)
    {
        if (signal != "change")
            return;

        // Neither routine is waited for, so the flash and the new musician's entry run side by
        // side.
        Run(Flash());
        Run(Entry());

        var trainee = Data.NewMusician.Data;
        Bottom.Active = true;
        Name.Text = trainee.name;
        Description.Text = trainee.descript.Length > 0 ? trainee.descript : string.Format(StandInDescription, trainee.name);
    }

    [PopupTemplate(PopupType.MergeAnimationPopup)]
    internal static SceneObject Template() => Layout<MergeAnimationPopup>("MergePopup_Title", Palette.Pink,
        behind: _ => Rays(900, Palette.Gold).Faded(0.45f).At(ProfileUI.RevealMiddle),
        before: popup => popup.Normal = Group("Normal",
            popup.YeahSpine = Effect("yeah"),
            popup.Bottom = ProfileUI.RevealPanel(210, Column(10,
                popup.Name = Heading(size: 42),
                popup.Description = Body(size: 23).Wrapping(DialogWidth, 84)).At(0, -12)).AtPixel(360, 1000).PoppingIn().Hidden(),
            Row(14,
                LevelBadge(84, out popup.m_preLevelLabel),
                Icon("ui_arrow_right", 48),
                LevelBadge(108, out popup.m_currentLevelLabel)).AtPixel(360, 868)).Hidden());

    /// <summary>
    /// The number is sized at 0.4 of the badge: 33.6 for the 84 badge and 43.2 for the 108 one.
    /// </summary>
    static Sprite LevelBadge(float size, out Label level) => Icon("ui_level_badge", size).Holding(level = Amount(size * 0.4f));
}
