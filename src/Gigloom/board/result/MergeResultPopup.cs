namespace Gigloom;

/// <summary>
/// What the two merge-result screens share: the flash in which the old musician becomes the new one, and the makeover by
/// the stage crew that leads up to it for an artist. The animations set the pace; nothing waits for a fixed time.
/// </summary>
public abstract partial class MergeResultPopup : PopupUI<MergePopupData>
{
    /// <summary>How far a crew member runs in one "appear", in its own units.</summary>
    const float CrewRun = 320;

    /// <summary>The key of the title once the new musician is there.</summary>
    protected abstract string ResultKey { get; }

    /// <summary>The crew dresses the old musician up and runs off; the new one makes its entry and gets its card.</summary>
    protected IEnumerator<Wait> Makeover()
    {
        SoundController.Instance.EffectMergeScreen_Ready();
        ShowBaseMusician();
        Rare.Active = true;
        var arrivals = Array.ConvertAll(RareSpines, crew => (RunIn: crew.Play("appear"), Work: crew.Queue("idle")));

        yield return arrivals[0].RunIn.End;
        SoundController.Instance.EffectMergeScreen_Staff();
        yield return arrivals[0].Work.End;

        foreach (var crew in RareSpines)
        {
            crew.Object.X -= CrewRun * crew.Object.Scale.X;
            crew.Object.Scale *= new Vector2(-1, 1);
            crew.Play("appear");
        }
        Run(Flash());
        yield return Run(Entry());

        Merge.Active = false;
        profile.SetActive(true);
        profile.MergeAniSettingValuePopup(Data.NewMusician);
    }

    protected void ShowBaseMusician()
    {
        m_podium.SpriteName = ProfileUI.PodiumOf(Data.BaseMusician.Data.TeamID);
        Character.Become(Data.BaseMusician.Data);
        Character.Play(nameof(MusicianAnimState.idle), loop: true);
    }

    protected IEnumerator<Wait> Flash()
    {
        var sounds = SoundController.Instance;
        sounds.EffectMergeScreen_Merge();
        SpineEffectManager.Instance.PlayEffectOnce(MergeLargeEffect);
        yield return MergeLargeEffect.Current!.End;

        sounds.EffectMergeScreen_Result();
        SpineEffectManager.Instance.PlayEffectOnce(AppearEffect);
        sounds.EffectMergeScreen_Thunder();
        Defaulttitle.Active = false;
        ResultTitle.Active = true;
        m_resultCaption.Text = LangPack.Get(ResultKey);
        particleObj.Active = GLUser.Instance.EffectEnabled;
    }

    /// <summary>The new musician takes the podium with its special move.</summary>
    protected IEnumerator<Wait> Entry()
    {
        m_podium.SpriteName = ProfileUI.PodiumOf(Data.NewMusician.Data.TeamID);
        Character.Become(Data.NewMusician.Data);
        yield return Character.Play(nameof(MusicianAnimState.action_2_start)).End;
        yield return Character.Play(nameof(MusicianAnimState.action_2)).End;
        Character.Play(nameof(MusicianAnimState.action_2_end));
        Character.Queue(nameof(MusicianAnimState.idle), loop: true);
    }
}
