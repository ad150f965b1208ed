namespace Gigloom;

/// <summary>The ids of the rows of the Tutorials table, by what each step asks of the player.</summary>
public static class TutorialStep
{
    // The first run.
    public const int Recruit = 1;
    public const int RecruitAgain = 2;
    public const int ClaimQuest = 3;
    public const int Merge = 4;
    public const int Perform = 5;
    public const int CallBack = 6;

    // At level 3.
    public const int UseSkill = 7;

    // With the first trainee of the last grade.
    public const int DebutStar = 8;

    // With the first artist.
    public const int OpenUpgrades = 9;
    public const int Upgrades = 10;
    public const int OpenStages = 11;
    public const int PickStage = 12;
    public const int EnterStage = 13;

    // With the first achievement.
    public const int OpenMenu = 14;
    public const int OpenAchievements = 15;
    public const int ClaimAchievements = 16;
}
