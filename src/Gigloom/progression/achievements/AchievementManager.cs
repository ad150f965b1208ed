/*
 * Events arrive through AddAchievementValue, which passes the amount to the rows of the matching
 * type and saves only if one took it. Claiming everything goes through OnAllRewardAchievements,
 * which moves each reached achievement on and pays the total once. Both work on Datas, which
 * loadAchievements fills, so a report made before loading finds no row and is lost. The dialog
 * sorts the same list in place, so its order isn't fixed.
 */
namespace Gigloom;

/// <summary>Counts the game's events toward the achievements.</summary>
public sealed class AchievementManager : VK_Singleton<AchievementManager>
{
    public List<Achievement> Datas { get; } = [];

    /// <summary>Reports an event. Every performance does, so the record is only written when something counted.</summary>
    public void AddAchievementValue(AchievementType type, int value, int targetID = 0)
    {
        var counted = false;
        foreach (var achievement in Datas)
        {
            var row = achievement.Data;
            if (row.Type != type || (row.TargetID > 0 && row.TargetID != targetID))
                continue;

            achievement.AddValue(value);
            counted = true;
        }

        if (counted)
            saveAchievements();
        NewBadgeManager.RefreshIfShown();
    }

    public bool IsRewardAchievement() => Datas.Exists(IsClaimable);

    /// <summary>Claims every reached level of every achievement, as one reward.</summary>
    public void OnAllRewardAchievements()
    {
        // FindAll copies the matches into a list of their own. They stop being claimable on the
        // next line, but the event below still has to name them.
        var claimed = Datas.FindAll(IsClaimable);
        var diamonds = int.CreateSaturating(claimed.Sum(achievement => (long)achievement.onAllReward()));
        saveAchievements();
        AppsFlyerManager.Instance.SendEventAchievement(claimed);
        Wealth.Instance.AddDiamond(diamonds);
        NewBadgeManager.RefreshIfShown();
        Achievement.ShowReward(diamonds);
    }

    public void loadAchievements()
    {
        var stored = Saved.List(Config.SAVE_ACHIEVEMENTS_KEY, saved => new Achievement(saved));
        var fresh = AchievementTable.Datas.Select(data => new Achievement(data));
        Datas.Clear();
        // UnionBy keeps the first of two entries with equal Data, so saved progress wins and only
        // rows that were never saved start from zero.
        Datas.AddRange(stored.UnionBy(fresh, achievement => achievement.Data));
        if (stored.Count == 0)
            saveAchievements();
    }

    public void saveAchievements() =>
        Saved.SetList(Config.SAVE_ACHIEVEMENTS_KEY, Datas.Select(achievement => achievement.getSaveData()));

    static bool IsClaimable(Achievement achievement) => achievement.status == Achievement.Status.Complete;
}
