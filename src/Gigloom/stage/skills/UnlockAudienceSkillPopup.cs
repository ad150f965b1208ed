/*
 * Builds a dialog with a figure of the skill's button and three lines of text, which Fill then
 * sets from the popup's data. Template assigns SkillBtnSpine, so it has to run before Fill.
 */
namespace Gigloom;

/// <summary>Announces an audience skill to a player who has reached its level.</summary>
public sealed class UnlockAudienceSkillPopup : PopupUI<UnlockAudienceSkillPopupData>
{
    /// <summary>
    /// Fill writes to these by index: the name, what the skill does, and a closing note.
    /// </summary>
    readonly Label[] Descriptions = [Heading(size: 36), Body(), Note(size: 21)];
    Skeleton SkillBtnSpine = null!;

    protected override void Fill()
    {
        SoundController.Instance.EffectLevelUp();
        // The buff's name comes first; the skill's own name stands in when there is no such buff.
        var name = (Data.mBuff?.Data.name ?? Data.mData.name).ToUpperInvariant();
        Descriptions[0].Text = name;
        Descriptions[1].Text = LangPack.Format("UnlockAudienceSkill_Des1", name, LangPack.Get(Data.mData.LangDes));
        Descriptions[2].Text = LangPack.Get("UnlockAudienceSkill_Des2");
        // Replaces the "flower" skin that the template starts with.
        SkillBtnSpine.Skin = Data.mData.SkinName;
        SkillBtnSpine.Rebuild();
        SkillBtnSpine.Play(nameof(AudienceButtonState.on), loop: true);
        // Up to the tutorial's skill level, the tutorial in the scene is refreshed once this popup
        // is destroyed.
        if (GLUser.Instance.Level <= TutorialManager.SkillLevel && TutorialManager.InScene is { } tutorial)
            onDestoryCallback += tutorial.Refresh;
    }

    [PopupTemplate(PopupType.UnlockAudienceSkillPopup)]
    internal static SceneObject Template() => Dialog<UnlockAudienceSkillPopup>("UnlockAudienceSkill_Title", popup =>
    [
        Showcase(280,
            popup.SkillBtnSpine = new Skeleton("Effects/skill_button", "flower").Scaled(2.3f).At(0, 34),
            new Skeleton("Staff/audience", autoplay: "action_1").Scaled(0.8f).At(0, -142)),
        Column(8, popup.Descriptions),
        Buttons(Primary("Common_OK", popup.OnClickOK)),
    ], Palette.Blue).Celebrating();
}
