namespace Gigloom;

// The steps after the first run, each of which starts when the player first meets its subject.
partial class TutorialManager
{
    /// <summary>The player level that brings the first audience skill.</summary>
    public const int SkillLevel = 3;

    const int DebutStarID = 10;

    /// <summary>The achievement steps have been started, and no step has completed since.</summary>
    bool b_Achieve;

    public void GainMusician(QuestType type, int id)
    {
        if (type == QuestType.MusicianRareGain)
            Start(TutorialStep.OpenUpgrades);
        else if (type == QuestType.MusicianGain && id == DebutStarID)
            Start(TutorialStep.DebutStar);
    }

    /// <summary>Leads on from the upgrades to the stages.</summary>
    public void StageActive()
    {
        if (IsDue(TutorialStep.EnterStage))
            Start(TutorialStep.OpenStages);
    }

    /// <summary>Starts the first of the achievement steps that is still to be done.</summary>
    public void AchieveActive()
    {
        if (b_Achieve || !IsDue(TutorialStep.ClaimAchievements))
            return;

        b_Achieve = Start(TutorialStep.OpenMenu) || Start(TutorialStep.OpenAchievements) || Start(TutorialStep.ClaimAchievements);
    }

    public void GetLevelActive(int Level)
    {
        if (Level == SkillLevel)
            Start(TutorialStep.UseSkill);
    }

    public override void Refresh() => CheckRecord();

    /// <summary>Starts the most pressing step that was missed. A chain that was left half way starts anew.</summary>
    void CheckRecord()
    {
        if (GLUser.Instance.Level == SkillLevel && IsDue(TutorialStep.UseSkill))
        {
            GetLevelActive(SkillLevel);
        }
        else if (AchievementManager.Instance.IsRewardAchievement() && IsDue(TutorialStep.ClaimAchievements))
        {
            Rearm(TutorialStep.OpenMenu, TutorialStep.OpenAchievements);
            AchieveActive();
        }
        else if (MusicianManager.Instance.GetArtistCount() > 0 && IsDue(TutorialStep.EnterStage))
        {
            Rearm(TutorialStep.OpenUpgrades, TutorialStep.PickStage);
            GainMusician(QuestType.MusicianRareGain, 0);
        }
        else if (RecordManager.Instance.isCollectMusician(DebutStarID))
        {
            GainMusician(QuestType.MusicianGain, DebutStarID);
        }
    }

    bool IsDue(int id) => GetTutorials(id) is { IsComplete: false };

    void Rearm(int first, int last)
    {
        for (var id = first; id <= last; id++)
            GetTutorials(id)?.CompleteInit();
    }

    // A step that cannot start now is not lost: the end of every chain looks for what was missed.
    bool Start(int id)
    {
        if (IsGuiding || !IsDue(id))
            return false;

        SelectTutorial = GetTutorials(id);
        DoTutorial();
        return true;
    }

    void DoTutorial()
    {
        TutorialIndex = SelectTutorial!.ID;
        ActiveTutorial(TutorialIndex, true);
        SaveTutorialData();
    }
}
