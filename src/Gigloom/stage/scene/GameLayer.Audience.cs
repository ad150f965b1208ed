namespace Gigloom;

// The crowd: how it follows the show, the speed-up and the audience skills.
partial class GameLayer
{
    const int FireSkill = 1;
    const int LaserSkill = 2;
    const int FlowerSkill = 3;

    readonly bool[] isaudienceSkillOn = new bool[3];
    Skeleton[] Audiences = [];

    public bool IsSpeedUp
    {
        get;
        set
        {
            var changes = field != value;
            field = value;
            if (!value)
                CancelCall(AudienceSound);
            else if (!IsCallPending(AudienceSound))
                CallEvery(AudienceSound, firstAfter: 1, period: 30);

            foreach (var figure in Audiences)
                figure.TimeScale = value ? 2 : 1;
            if (!changes)
                return;

            foreach (var performer in m_musicianObjects)
                performer.FollowSpeedUp(value);
            UpdateStageGoldPerSec();
        }
    }

    bool IsAnySkillOn => isaudienceSkillOn.Contains(true);

    public void AudienceSound() => SoundController.Instance.SoundAudience();

    /// <summary>Whether the audience skill that a buff levels is running.</summary>
    public bool IsAudienceSkillOn(SkillType skill) => skill switch
    {
        SkillType.FireEffect => isaudienceSkillOn[FireSkill - 1],
        SkillType.LightEffect => isaudienceSkillOn[LaserSkill - 1],
        SkillType.FlowerEffect => isaudienceSkillOn[FlowerSkill - 1],
        _ => false,
    };

    public void AudienceEffectSkillOn(int ID)
    {
        if (!IsAnySkillOn)
            AnimateAudience(ID == FlowerSkill ? "action_2" : "action_1");
        isaudienceSkillOn[ID - 1] = true;
    }

    public void AudienceEffectSkillOff(int ID)
    {
        isaudienceSkillOn[ID - 1] = false;
        if (!IsAnySkillOn)
            DirectAudience();
    }

    protected override void OnEnable()
    {
        AudienceSkillBtn.OnSkillOn += AudienceEffectSkillOn;
        AudienceSkillBtn.OnSkillOff += AudienceEffectSkillOff;
    }

    protected override void OnDisable()
    {
        AudienceSkillBtn.OnSkillOn -= AudienceEffectSkillOn;
        AudienceSkillBtn.OnSkillOff -= AudienceEffectSkillOff;
    }

    void WakeAudience()
    {
        foreach (var figure in Audiences)
            figure.Rebuild();
        DirectAudience();
    }

    void DirectAudience() => AnimateAudience(m_PlayMusicianCount > 0 ? "action" : "idle");

    void AnimateAudience(string animation)
    {
        foreach (var figure in Audiences)
            figure.Play(animation, loop: true);
    }
}
