/*
 * Keeps a boxed musician in the cell until a click or the timer started here calls OpenBox, which
 * swaps the box for the musician it yields.
 */
namespace Gigloom;

partial class MusicianSlot
{
    /// <summary>Puts a box into the cell. It opens by itself after a while.</summary>
    public void SetMusicianBox(MusicianBox? box, bool appearAnimation)
    {
        // Showing the tab again must not put the opening off.
        if (box == m_Box)
            return;

        // Set before Clear, whose refresh reads isEmpty: with the box already in place the empty
        // mark stays hidden.
        m_Box = box;
        if (box == null)
            return;

        Clear();
        ShowBox(box.Data.BoxType, appearAnimation);
        // A timer left from an earlier box would otherwise open this one too soon.
        CancelCall(OpenBox);
        CallLater(OpenBox, Config.AUTO_OPEN_MUSICIAN_BOX_SEC);
    }

    public void ShowBox(BoxType type, bool appearAnimation)
    {
        m_BoxSpine.SetActive(true);
        m_BoxSpine.Skin = $"{(int)type + 1}";
        m_BoxSpine.Rebuild();
        if (appearAnimation)
            m_BoxSpine.Play("appear");
        m_BoxSpine.Queue("idle", loop: true);
    }

    public void OpenBox()
    {
        CancelCall(OpenBox);
        if (m_Box is not { } box)
            return;

        // Emptied first, so that a repeated call finds no box and yields nothing twice.
        m_Box = null;
        m_BoxSpine.SetActive(false);
        SetMusician(BoxManager.Instance.OpenBox(box));
        AnimationAppearEffect();

        var kind = box.Data.BoxType == BoxType.Normal ? 1 : 2;
        AchievementManager.Instance.AddAchievementValue(AchievementType.OpenMusicianBox, 1, kind);
        QuestManager.Instance.AddQuestValue(QuestType.OpenMusicianBox, 1);
    }
}
