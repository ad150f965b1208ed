/*
 * Plays the show for a draw whose musicians have already been granted, so skipping or closing
 * loses nothing. Fill starts the rattle, which ends in Open by itself or by a tap. Open presents
 * the first result, Click_Next steps through the others, and ShowResults lines them all up. The
 * index of the musician on show is the only progress kept here.
 */
namespace Gigloom;

/// <summary>A draw's show: the machine rattles, the musicians step out one by one, and ten take a bow together.</summary>
public sealed partial class CharacterGachaPopup : PopupUI<CharacterGachaPopupPopupData>
{
    const float RattleSeconds = 1.1f;

    int specialIndex;

    public GachType mType => Data.mType;

    public void Click_Next()
    {
        SoundController.Instance.EffectMainBTN();
        // Of ten results, a press at index 8 presents index 9, and the next press makes it 10 and
        // leads to the results.
        if (++specialIndex < Data.Results.Count)
            Present();
        else
            ShowResults();
    }

    public void Click_Skip()
    {
        SoundController.Instance.EffectMainBTN();
        ShowResults();
    }

    public void Click_MoreGacha()
    {
        // Payment is taken here because MoreAction draws without charging. If the diamonds don't
        // suffice, the popup stays open.
        if (!Wealth.Instance.UseDiamond(Data.Price))
        {
            SoundController.Instance.EffectFailBTN();
            return;
        }

        // Set before closing, so that the next draw opens its own popup once this one is gone.
        onDestoryCallback = Data.MoreAction;
        OnClickOK();
    }

    protected override void Fill()
    {
        var row = ShopTable.GetData(mType == GachType.Special ? Gacha.SpecialShopID : Gacha.BasicShopID)!;
        m_title.Text = row.name;
        m_machine.SpriteName = row.IconFileName;
        Run(Rattle());
    }

    IEnumerator<Wait> Rattle()
    {
        SoundController.Instance.EffectMergeScreen_Ready();
        yield return Wait.RealSeconds(RattleSeconds);
        Open();
    }

    void Open()
    {
        // After a tap the rattle is still waiting, and would otherwise call Open a second time and
        // present the musician again.
        StopRoutines();
        m_opening.Active = false;
        m_reveal.Active = true;
        BasicGachaObj.SetActive(mType == GachType.Basic);
        SpecialObj.SetActive(mType == GachType.Special);
        SpineEffectManager.Instance.PlayEffectOnce(m_flash);
        Present();
    }

    void Present()
    {
        var musician = Data.Results[specialIndex];
        var isArtist = musician.Grade != GradeType.Normal;
        SoundController.Instance.EffectSoundSpeedSpine();
        if (isArtist)
            SoundController.Instance.LegendPopupVoiceEffect();

        EffectSpine.Skin = isArtist ? "musician" : "basic";
        SpineEffectManager.Instance.PlayEffectLoop(EffectSpine);
        SpineEffectManager.Instance.PlayEffectOnce(m_entrance);
        m_confetti.SetActive(isArtist && GLUser.Instance.EffectEnabled);
        mProfile.SettingProfileRareValue(musician, musician.Data.id);
        // Newcomers holds the same Musician objects as Results, so of two equal musicians in one
        // draw only the first is stamped.
        m_newStamp.SetActive(Data.Newcomers.Contains(musician));
        m_counter.Text = $"{specialIndex + 1}/{Data.Results.Count}";
        PopupAnimation.Restart();
    }

    void ShowResults()
    {
        m_reveal.Active = false;
        // The results get confetti even if no artist was drawn, unless the user has effects off.
        m_confetti.SetActive(GLUser.Instance.EffectEnabled);
        resultLayer.ShowLayer(Data.Results, LowDepth, Data.Price);
        resultLayer.StampAsNew(Data.Newcomers);
        SoundController.Instance.SoundAudience();
    }
}
