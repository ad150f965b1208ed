namespace Gigloom;

/// <summary>The red dot on a tab of the album, lit while a reward waits on that page.</summary>
public sealed class ProfileTeamNewBadge : Component
{
    readonly int mTeamID;
    readonly Sprite mNewBadge = RedDot().Hidden();

    public ProfileTeamNewBadge(int teamID)
    {
        mTeamID = teamID;
        this.Holding(mNewBadge);
    }

    public bool isShow => mNewBadge.Object.Active;

    public void Refresh() => mNewBadge.SetActive(RecordManager.Instance.ValidRewardTeamCollectMusician(mTeamID));

    protected override void OnStart() => Refresh();

    protected override void OnEnable() => ProfileRewardBtn.OnReward += OnReward;

    protected override void OnDisable() => ProfileRewardBtn.OnReward -= OnReward;

    void OnReward(MusicianData data)
    {
        if (data.TeamID == mTeamID)
            Refresh();
    }
}
