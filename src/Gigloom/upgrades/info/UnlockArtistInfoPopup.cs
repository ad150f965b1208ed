/*
 * Introduces the team of the musician in its data, and records on cancelling that this was done.
 * SetPopupInfo puts MarkIntroduced in the place of the cancel action, and Fill hands the musician
 * to Show, which looks up the team and sets pictures, texts and confetti. The sprites and labels
 * come from the template, which must have run first.
 */
namespace Gigloom;

/// <summary>Introduces a team when the player gains the first of its artists.</summary>
public sealed partial class UnlockArtistInfoPopup : PopupUI<UnlockArtistInfoPopupData>
{
    const string c_LangDefault = "UnlockArtistinfo_Default";
    /// <summary>
    /// Takes the team id and a line number from 0 to 2, so team 2 reads the keys ending in 2_0, 2_1
    /// and 2_2.
    /// </summary>
    const string c_LangType = "UnlockArtistinfo_TeamID_{0}_{1}";
    const string c_TeamimgFormat = "teambuff_img_{0}";
    const float iconscale = 0.8f;

    /// <summary>
    /// Positions within a group that the template puts at (8, -64). The default of (-5, 64)
    /// therefore ends up at (3, 0) in the box.
    /// </summary>
    static readonly Vector2 rockpostion = new(-8.2f, 64);
    static readonly Vector2 orchepostion = new(-14, 64);
    static readonly Vector2 defaultpostion = new(-5, 64);

    Sprite backdrop = null!;
    Sprite m_Teamimg = null!;
    Sprite[] bullets = [];
    Label[] Descriptions = [];
    SceneObject particleObj = null!;

    /// <summary>Cancelling, as every button here does, is what records that the team has been introduced.</summary>
    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        SoundController.Instance.EffectSoundReward();
        // The caller's cancelAction is not passed on. Data of another type gets no action, because
        // MarkIntroduced needs the musician.
        base.SetPopupInfo(popupType, popupData, okAction, popupData is UnlockArtistInfoPopupData ? MarkIntroduced : null, param);
    }

    public void Show(Musician muz)
    {
        // A musician whose team is not in the table leaves the dialog as the template built it.
        if (TeamTable.GetData(muz.Data.TeamID) is not { } team)
            return;

        backdrop.SpriteName = $"upgrade_team_bg_{team.UpgradeSpriteName}";
        m_Teamimg.SpriteName = string.Format(c_TeamimgFormat, team.UpgradeSpriteName);
        m_Teamimg.Scaled(iconscale)
            .At((Team)team.id switch { Team.BAND => rockpostion, Team.ORCHESTRA => orchepostion, _ => defaultpostion });
        (bullets[1].SpriteName, bullets[2].SpriteName) = (team.StickFileName, team.BuffIconFileName);
        foreach (var (i, line) in Descriptions.Index())
            line.Text = LangPack.Get(i == 0 ? c_LangDefault : string.Format(c_LangType, team.id, i - 1));

        particleObj.Depth = LowDepth + 10;
        particleObj.Active = GLUser.Instance.EffectEnabled;
    }

    protected override void Fill() => Show(Data.m_muz);

    void MarkIntroduced() => ArtistManager.Instance.SaveShowPopupFirstGainTeam(Data.m_muz.Data.TeamID);
}
