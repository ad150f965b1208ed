/*
 * Lists the rewards of a bought pack, or an equal number of sticks for each team. Fill looks at
 * which source the popup data carries and picks a layout: a small pool gets one reward on top,
 * while a larger pool or a stick claim gets two. Both layouts go through List, which builds the
 * lines and deals them over the two rows. Nothing is granted here; the caller pays the rewards
 * before opening the popup.
 */
namespace Gigloom;

/// <summary>Lists what a pack, or a claim of free sticks, has given.</summary>
public sealed class PackageRewardPopup : PopupUI<PackageRewardPopupData>
{
    Grid mRow_1 = null!;
    Grid mRow_2 = null!;
    Label mDescription = null!;

    protected override void Fill()
    {
        SoundController.Instance.EffectSoundReward();
        mDescription.Text = Data.descript;
        // Three entries give one line above two, and four give two above two. A row without a pool
        // fails this pattern, takes the second branch and lists nothing.
        if (Data.mdata?.RewardPoolData is { RewardTypes.Length: < 4 })
            SettingGrid_Mat3();
        else if (Data.mdata is not null || Data.FreestickValue > 0)
            SettingGrid_Mat4(isStick: Data.mdata is null);
    }

    /// <summary>One reward above the rest.</summary>
    public void SettingGrid_Mat3() => List(PoolEntries(), inFirstRow: 1);

    /// <summary>Two rewards above the rest.</summary>
    public void SettingGrid_Mat4(bool isStick) => List(isStick ? Sticks() : PoolEntries(), inFirstRow: 2);

    RewardResult[] PoolEntries() => Data.mdata?.RewardPoolData is { } pool ? Times(pool.RewardTypes.Length, pool.Entry) : [];

    /// <summary>
    /// Every team's line shows the same FreestickValue; it is not divided among the teams.
    /// </summary>
    RewardResult[] Sticks() =>
        [.. TeamTable.Datas.Select(team => new RewardResult(RewardType.TeamStick, team.id, Data.FreestickValue))];

    void List(RewardResult[] rewards, int inFirstRow)
    {
        foreach (var (i, reward) in rewards.Index())
        {
            // The argument grows with the place, 0.2 then 0.3 then 0.4, so that the lines pop in
            // one after another.
            var line = RewardObj.Template().PoppingIn(0.2f + i * 0.1f);
            line.ShowReward(reward.RewardType, reward.ID, reward.Value, GLUtil.GetRewardName(reward.RewardType, reward.ID));
            (i < inFirstRow ? mRow_1 : mRow_2).Holding(line);
        }
    }

    [PopupTemplate(PopupType.PackageRewardPopup)]
    internal static SceneObject Template() => Dialog<PackageRewardPopup>("RewardPopup_Title", popup =>
    [
        Showcase(480, Column(0,
            popup.mRow_1 = Cells(0, RewardObj.Width, RewardObj.Height),
            popup.mRow_2 = Cells(0, RewardObj.Width, RewardObj.Height))),
        popup.mDescription = Body(),
        Buttons(Primary("Common_OK", popup.OnClickOK)),
    ], Palette.Orange).Celebrating();
}
