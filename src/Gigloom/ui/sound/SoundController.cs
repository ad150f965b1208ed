using static Gigloom.SoundManager;

namespace Gigloom;

/// <summary>The catalogue of sounds: a cue for each game event, so that no feature spells a clip's name.</summary>
public sealed class SoundController : VK_Singleton<SoundController>
{
    /// <summary>Whether the stage music of <see cref="playteam"/> is on.</summary>
    public bool Playing;
    public Team playteam = Team.BASIC;

    public void EffectMainBTN() => Click("btn_main");
    public void EffectFailBTN() => Click("btn_fail");
    public void UpgradeBtnSound() => Click("upgrade");
    public void EffectPopup_on() => Click("popup_on");
    public void EffectBuy() => Click("buy");

    public void EffectSoundReward() => Effect("reward");
    public void SoundAudience() => Effect("audience");
    public void EffectCheerUpPopup() => Effect("thank_you");
    public void EffectTutorialProducerSound() => Effect("producer_tutorial");
    public void EffectSynopSound() => Effect("f_we");
    public void EffectProducerSleep() => Effect("producer_sleep");
    public void EffectSuperBoxSound() => Effect("superbox");
    public void EffectMergeYeah() => Effect("yeah");
    public void LegendPopupVoiceEffect() => Effect("voice_legendary");
    public void EffectSpeedUpOff() => Effect("timeover");
    public void EffectAchieveReward() => Effect("get_reward");
    public void EffectHeartPopup() => Effect("heart_popup");
    public void EffectLevelUp() => Effect("levelup");
    public void EffectGoldBuff() => Effect("gold_double");
    public void EffectTeamBuff() => Effect("effect_teambuff");
    public void EffectQuickMergePopupSound() => Effect("bj");
    public void EffectFredySound() => Effect("f_friend");
    public void EffectProfileStamp() => Effect("stamp");
    public void EffectWalkMuscian() => Effect("footstep");
    public void EffectMergeScreen_Staff() => Effect("voice_staff");
    public void EffectMergeScreen_Thunder() => Effect("merge_thunder");
    public void EffectMergeScreen_Result() => Effect("merge_result");
    public void EffectMergeScreen_Merge() => Effect("fusion");
    public void EffectMergeScreen_Ready() => Effect("merge_ready");
    public void EffectSoundSpeedSpine() => Effect("speed_up");
    public void EffectMerge() => Effect("merge");
    public void EffectAppear() => Effect("appear");
    public void EffectBox() => Effect("box");
    public void EffectEquip() => Effect("cha_equip");
    public void EffectMove() => Effect("cha_move");
    public void EffectReturn() => Effect("cha_Return");
    public void EffectGetGold() => Effect("get_gold");
    public void EffectHeartSpineSound() => Effect("heart_appear");

    /// <summary>The click of a control that may be set several times in one go; it sounds once.</summary>
    public void EffectControl() => Effect("btn_main");

    /// <summary>A musician's own voice.</summary>
    public void SoundCharacerAppear(string appear) => instance.PlaySound(SoundType.character, appear, isLoop: false);

    /// <summary>Starts or stops the loop of an audience skill.</summary>
    public void EffectAudieceSkill(int ID, bool active)
    {
        var clip = ID switch
        {
            1 => "skill_fire",
            2 => "skill_laser",
            3 => "skill_flower",
            _ => null,
        };
        if (clip is null)
            return;

        if (active)
            instance.PlaySound(SoundType.effect, clip, isLoop: true);
        else
            instance.StopSound(SoundType.effect, clip);
    }

    /// <summary>What the character in a dialog says as it opens, awake or asleep.</summary>
    public void PlayPopupEffect(PopupType type, bool active)
    {
        if (type == PopupType.SpeedUpPopup)
            Effect(active ? "producer_action" : "producer_sleep");
        else if (type != PopupType.SponsorPopup)
            Journal.Info("Not setting sound Controller");
        else if (!active)
            Effect("voice_snoring");
    }

    /// <summary>Starts a team's stage music, unless it is on already.</summary>
    public void BGMPlay_On(Team team)
    {
        if (Playing && team == playteam)
            return;

        Playing = true;
        playteam = team;
        BGMAmbient();
        Music(team switch
        {
            Team.IDOL => "bgm_idol",
            Team.BAND => "bgm_band",
            Team.ORCHESTRA => "bgm_orchestra",
            Team.TV => "bgm_tv",
            _ => "bgm_basic",
        });
    }

    /// <summary>The sound of an empty stage; while stage music is on, silence.</summary>
    public void BGMAmbient()
    {
        if (Playing)
            instance.StopBgm();
        else
            Music("bgm_ambient");
    }

    /// <summary>Ends the stage music and returns to the sound of an empty stage.</summary>
    public void BGMStop()
    {
        Playing = false;
        instance.StopBgm();
        BGMAmbient();
    }

    public void BGMTitle() => SceneMusic("bgm_idol");

    /// <summary>The music of the opening story.</summary>
    public void BGMSynop() => SceneMusic("bgm_legendary");

    // It replaces the stage music, which the game scene must then start again.
    void SceneMusic(string clip)
    {
        Playing = false;
        Music(clip);
    }

    static void Click(string clip) => instance.PlayUISound(SoundType.effect, clip, isLoop: false);

    static void Effect(string clip) => instance.PlaySound(SoundType.effect, clip, isLoop: false);

    static void Music(string clip) => instance.PlayBgm(SoundType.bgm, clip, volume: 1);
}
