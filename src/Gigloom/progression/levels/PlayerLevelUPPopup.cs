namespace Gigloom;

/// <summary>Celebrates the level that the player has just reached and shows what it paid.</summary>
public sealed partial class PlayerLevelUPPopup : PopupUI
{
    const int Reward_GOLD = 0;
    const int Reward_DIAMOND = 1;
    const int Reward_Other = 2;

    /// <summary>So many cells no longer fit side by side at full size.</summary>
    const int CrowdedCells = 4;

    public override void SetData(PopupData? popupData)
    {
        SoundController.Instance.EffectLevelUp();
        var level = GLUser.Instance.Level;
        (m_BeforeLevel.Text, m_LevelValue.Text) = ($"{level - 1}", $"{level}");
        EndShowAnimate += ShowCurrentLevel;
        if (PlayerLevelTable.GetData(level) is not { } reached)
            return;

        m_Comment.TextOneByOne(reached.CommentLang);
        LevelRewardCells[Reward_GOLD].Show(RewardType.Gold, 0, reached.RewardGold);
        if (reached.RewardCash > 0)
            LevelRewardCells[Reward_DIAMOND].Show(RewardType.Diamond, 0, reached.RewardCash);
        if (RewardPoolTable.GetData(reached.RewardPoolID) is { } pool)
        {
            foreach (var (i, cell) in LevelRewardCells.Skip(Reward_Other).Take(pool.RewardTypes.Length).Index())
                cell.Show(pool.RewardTypes[i], pool.RewardIDs[i], pool.RewardValues[i]);
        }
        m_Grid.Object.Zoom = LevelRewardCells.Count(cell => cell.Object.Active) >= CrowdedCells ? 0.8f : 1;
    }

    /// <summary>Pops the new level's number into its badge.</summary>
    public void ShowCurrentLevel() => m_LevelValue.SetActive(true);
}
