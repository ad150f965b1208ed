namespace Gigloom;

/// <summary>Plays the two full-screen effects: the speed-up's and a team buff's.</summary>
public sealed class OnceUIManager : UI_Singleton<OnceUIManager>
{
    /// <summary>The speed-up's effect, on an object named after its dialog, then the team buff's.</summary>
    public Skeleton[] m_SpineAnimations = [];

    public static SceneObject Template()
    {
        Skeleton[] effects =
        [
            new Skeleton("Effects/speed_up").Named(nameof(PopupType.SpeedUpPopup)).Hidden(),
            new Skeleton("Effects/team_buff", "idol").Named("TeamBuff").Hidden(),
        ];
        return new OnceUIManager { m_SpineAnimations = effects }.Holding(effects);
    }

    /// <param name="anim">The name of the dialog that asks; only the speed-up's own is answered.</param>
    public void SpeedUpSpineAnimation(string anim)
    {
        if (m_SpineAnimations is not [var effect, ..] || !effect.Object.Name.Contains(anim))
            return;

        if (!GLUser.Instance.isSpeedUp() || !GLUser.Instance.EffectEnabled)
        {
            Journal.Info("Once Clear");
            return;
        }

        SoundController.Instance.EffectSoundSpeedSpine();
        Run(DoAnim(effect));
    }

    public void TeamBuffSpine(string TeamskinName)
    {
        if (m_SpineAnimations is not [_, var effect, ..] || !GLUser.Instance.EffectEnabled)
            return;

        effect.Skin = TeamskinName == "rock" ? "band" : TeamskinName.ToLowerInvariant();
        Run(DoAnim(effect));
    }

    public IEnumerator<Wait> DoAnim(Skeleton anim)
    {
        SpineEffectManager.Instance.PlayEffectOnce(anim);
        var playback = anim.Current!;

        // A second request takes the skeleton over, and hides it in its turn.
        yield return Wait.Until(() => playback.IsComplete || anim.Current != playback);
        if (anim.Current == playback)
            anim.SetActive(false);
    }

    protected override void OnStart()
    {
        if (m_SpineAnimations.Length == 0)
            Journal.Error("Once Spine is Null");
        foreach (var effect in m_SpineAnimations.Where(effect => effect.Current is null))
            effect.SetActive(false);
    }
}
