namespace Gigloom;

/// <summary>One cell of the board: locked, empty, or holding a box or a musician.</summary>
public sealed partial class MusicianSlot : TKBehaviour
{
    /// <summary>The sprite of a kind of musician.</summary>
    public const string C_MusicianType = "icon_type_{0}";

    public MusicianBox? m_Box;
    public Musician? m_musician;
    public GradeType Type = GradeType.None;
    public int TeamID;
    public bool isLock;

    public int SlotIndex { get; private init; }

    public bool isEmpty => m_musician == null && m_Box == null;

    public bool isBox => m_Box != null;

    public void Show(GradeType type, int teamid, bool Lock)
    {
        Object.Active = true;
        (Type, TeamID, isLock) = (type, teamid, Lock);
        if (TeamTable.GetData(teamid) is { } team)
            Plate.SpriteName = team.SlotFilename;
        RefreshCard();
    }

    public void Show() => Refresh();

    public void Hide() => Object.Active = false;

    public void SetMusician(Musician? muz)
    {
        m_musician = muz;
        muz?.SetSlotIndex(SlotIndex);
        Refresh();
    }

    public void Clear() => SetMusician(null);

    public void Refresh()
    {
        RefreshCard();
        RefreshGrade();
        AnimationPlayingEffect(m_musician is { Status: MusicianStatus.Play });
        m_characterSpine.SetActive(m_musician != null);
        if (m_musician == null)
            return;

        ChangeImage();
        SpineEffectManager.Instance.PlayGigloom(m_characterSpine, MusicianAnimState.idle, init: false, loop: true);
    }

    /// <summary>Dresses the figure as the cell's musician.</summary>
    public void ChangeImage() => m_characterSpine.Become(m_musician!.Data);

    /// <summary>Takes the cell's musician off the stage, if it performs.</summary>
    public void StopPlayMode() => LeaveStage();

    public void onClick()
    {
        if (isBox)
            OpenBox();
        else if (m_musician is { Status: MusicianStatus.Play })
            CallBack();

        if (isLock)
            PopupUI.ShowPopup(PopupType.UnLockMergeSlotPopup, new UnLockMergeSlotData(Unlock, Type, TeamID));
    }

    /// <summary>Does nothing: a drag starts only once the pointer moves.</summary>
    public void onPress() { }

    /// <summary>Does nothing: the ghost judges the drop.</summary>
    public void onRelease() { }

    public void onDrag()
    {
        if (m_musician is not { Status: MusicianStatus.Wait })
            return;

        m_characterSpine.Color = InactiveColor;
        DragManager.Instance.ShowDragObject(this);
    }

    public void AnimationMergeEffect()
    {
        SoundController.Instance.EffectMerge();
        Celebrate(m_mergeEffectSpine);
    }

    public void AnimationAppearEffect()
    {
        SoundController.Instance.EffectAppear();
        Celebrate(m_appearEffectSpine);
    }

    public void AnimationPlayingEffect(bool active)
    {
        playing.Active = active;
        m_PlayingSpine.SetActive(active);
    }

    public void AnimationOpenSlotEffect(string? anim)
    {
        m_SlopOpenEffectSpine.SetActive(true);
        m_SlopOpenEffectSpine.Rebuild();
        m_SlopOpenEffectSpine.Play(string.IsNullOrEmpty(anim) ? "basic" : anim);
    }

    /// <summary>Cheers that a buff gave the cell's new trainee an extra grade.</summary>
    public void ShowDoubleUpText()
    {
        if (MergeSectionUI.Instance.activeTabnum == 0)
            DoubleText.ShowText();
    }

    void CallBack()
    {
        if (TutorialManager.InScene is { } tutorial && tutorial.Awaits(TutorialStep.CallBack))
        {
            tutorial.OnComplete();
            tutorial.TutorialLevelCheck(false);
        }

        if (LeaveStage() is { } performer)
            DragManager.Instance.ShowReturnAnimation(this, performer.Object.WorldPosition);
    }

    /// <returns>The performer that played the cell's musician, if one did.</returns>
    MusicianObject? LeaveStage()
    {
        if (m_musician is not { Status: MusicianStatus.Play })
            return null;

        m_musician.SetStatus(MusicianStatus.Wait);
        Refresh();
        return GameLayer.Instance.StopPlayMusic(m_musician);
    }

    void Unlock()
    {
        GLUser.Instance.AddMergeSectionSlot(Type, TeamID, isFree: false);
        AnimationOpenSlotEffect(null);
        SoundController.Instance.EffectBuy();
        MergeSectionUI.Instance.ChangeMusicianSlot();
        GameLayer.Instance.RefreshDropCarBox();
    }

    // On a hidden tab nothing is played, or it would greet the player whenever the tab is next opened.
    void Celebrate(Skeleton effect)
    {
        if (!Object.ActiveInScene)
            return;

        SpineEffectManager.Instance.PlayEffectOnce(effect);
        m_pop.Restart();
    }
}
