/*
 * Gives the player a musician when GLUser says that a gift is due. The two pay buttons hand over
 * to the base class, for which CanGrant and Grant are overridden; Grant leads to GetReward, which
 * takes a fixed musician the first time and draws one by odds after that. GetSponsorMusician then
 * shows the reward, starts the next wait and tells the listeners of OnSponsor.
 */
namespace Gigloom;

/// <summary>The sponsor's gift: a musician every ten minutes.</summary>
public sealed class SponsorPopup() : VideoOrDiamondsPopup(AdvertisementType.Sponsor, Config.CONST_SPONSOR_DIA_VALUE)
{
    public delegate void EventHandler(bool ready);

    public static event EventHandler? OnSponsor;

    internal static string GiftBoxSprite => IsGenerous ? "sponcer_box_gold" : "sponcer_box";

    /// <summary>
    /// The limit itself still counts as low: with a limit of 10, level 10 is low and level 11
    /// generous.
    /// </summary>
    static bool IsGenerous => GLUser.Instance.Level > Config.SPONSOR_LOW_LEVEL;

    static ProbabilityData LowOdds =>
        new(ColumnType.CharacterLevel, ConfigTable.SponsorLowDropMusicianIds, ConfigTable.SponsorLowDropMusicianRates);

    static ProbabilityData HighOdds =>
        new(ColumnType.CharacterLevel, ConfigTable.SponsorHighDropMusicianIds, ConfigTable.SponsorHighDropMusicianRates);

    public override void SetData(PopupData? popupData) => SoundController.Instance.PlayPopupEffect(PopupType.SponsorPopup, false);

    public void onClickAD() => PayWithVideo();

    public void onClick_Dia() => PayWithDiamonds();

    /// <summary>
    /// Passes both sets of odds, whichever of them the player's level selects.
    /// </summary>
    public void Click_Table() => GameUI.Instance.PopupProbabilityTable(ProbabilityName.Sponsor, [LowOdds, HighOdds]);

    /// <summary>
    /// Asks again whether a gift is due, so a call during the wait gives nothing.
    /// </summary>
    public void GetReward()
    {
        if (!GLUser.Instance.ValidSponsor())
            return;

        if (Saved.Flag(Config.SAVE_FIRST_SPONSOR_GACHA_KEY))
        {
            Journal.Info(IsGenerous ? "SPONSOR_HIGH_LEVEL" : "SPONSOR_LOW_LEVEL");
            var odds = IsGenerous ? HighOdds : LowOdds;
            // Here ratings carries the musician ids and rates their chances.
            CalculateCharacter(odds.rates, odds.ratings);
        }
        else
        {
            Saved.SetFlag(Config.SAVE_FIRST_SPONSOR_GACHA_KEY, true);
            Journal.Info("SAVE_FIRST_MUSICIAN_MERGE_KEY");
            GetSponsorMusician(MusicianTable.GetData(MusicianData.TopTraineeID));
        }
    }

    /// <summary>
    /// A draw without a result leaves the quest and the saved time alone, so the gift stays due.
    /// </summary>
    public void CalculateCharacter(float[] rates, int[] ids)
    {
        if (Gacha.GachaDrop(rates, ids) is { } musician)
            GetSponsorMusician(musician);
    }

    public void GetSponsorMusician(MusicianData? muzdata)
    {
        if (muzdata is not null)
        {
            // This popup hides only when the reward popup is done, but the musician joins the
            // board at once.
            RewardPopup.Show(new RewardPopupData(LangPack.Get("SponsorRewardDesc"), muzdata), afterwards: () =>
            {
                Journal.Info("Hide Sponsor");
                HideUI();
            });
            MusicianManager.Instance.AddToBoard(muzdata.id);
        }

        QuestManager.Instance.AddQuestValue(QuestType.RewardSponsor, 1);
        // The time is saved before the event is raised, because SponsorTimeUpdate asks
        // ValidSponsor for the answer it sends.
        GLUser.Instance.SaveSponsorTime();
        SponsorTimeUpdate();
    }

    public void SponsorTimeUpdate() => OnSponsor?.Invoke(GLUser.Instance.ValidSponsor());

    protected override bool CanGrant() => GLUser.Instance.ValidSponsor();

    protected override void Grant() => GetReward();

    [PopupTemplate(PopupType.SponsorPopup)]
    internal static SceneObject Template() => Dialog<SponsorPopup>("SponsorPopup_Title", popup =>
    [
        Showcase(360,
            Actor("Staff/sponsor", "talk").Scaled(1.25f).At(-116, -160),
            Icon(GiftBoxSprite, 220).At(120, -44).Bobbing(),
            Odds(popup.Click_Table).At(180, 138)),
        Body("SponsorPopup_Des"),
        popup.PayButtons(popup.onClickAD, popup.onClick_Dia),
    ]);
}
