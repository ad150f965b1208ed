namespace Gigloom.Tests;

/// <summary>What the board shows, for tests to compare.</summary>
static class BoardView
{
    /// <summary>The open cells of the shown tab: a musician's id, "box", or "-" for an empty one.</summary>
    public static string Cells => string.Join(' ', MergeSectionUI.Instance.m_activeSlot
        .Where(slot => slot.Object.Active && !slot.isLock)
        .Select(slot => slot.isBox ? "box" : slot.m_musician?.Data.id.ToString() ?? "-"));

    public static Vector2 Stage => Screen.FromTopLeft(360, 520);

    public static MusicianSlot Cell(int index) => MergeSectionUI.Instance.m_activeSlot[index];

    public static Save WithBuff(this Save save, SkillType type, int level = 1) => save.Edited(() =>
    {
        while (BuffManager.Instance.GetBuff(type)!.EnchantLevel < level)
            BuffManager.Instance.GetBuff(type)!.OnEnchant();
        BuffManager.Instance.SaveBuffDatas();
    });

    /// <summary>The last level: no merge is interrupted by a level-up.</summary>
    public static Save AtLastLevel(this Save save) =>
        save.Edited(static () => Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, PlayerLevelTable.Datas.Count));

    public static Save WithDiamonds(this Save save, int balance) =>
        save.Edited(() => Wealth.Instance.AddDiamond(balance - (int)Wealth.Instance.Diamond));
}
