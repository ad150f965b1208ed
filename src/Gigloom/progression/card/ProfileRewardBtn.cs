/*
 * Shows the diamonds that a collected musician or legend pays, and pays them once. The card calls
 * SettingRewardValue or SettingRewardLegend, both of which use Show to set price, button and check
 * mark from the album's entry. Click_Reward then asks RecordManager to grant the reward and, if
 * that succeeds, announces it and runs the same setter again to redraw.
 */
namespace Gigloom;

/// <summary>The card's one-time reward for having collected its musician.</summary>
public sealed class ProfileRewardBtn : Component
{
    public delegate void BadgeEvent(MusicianData data);

    PriceButton m_button = null!;
    SceneObject GainRewardMark = null!;

    // Whose reward it pays; neither when that one is not collected.
    Musician? m_Musician;
    /// <summary>
    /// At most one of the two is set, as each setter clears the other.
    /// </summary>
    Legend? m_Legend;

    /// <summary>Raised whenever it shows a collected musician, so that the album can update its marks.</summary>
    public static event BadgeEvent? OnReward;

    /// <summary>
    /// The price comes from the table by muzID, so the id must have a row even when muz is null.
    /// </summary>
    public void SettingRewardValue(int muzID, Musician? muz)
    {
        var collected = Show(MusicianTable.GetData(muzID)!.CollectRewardDia, muz?.Data);
        (m_Musician, m_Legend) = (collected ? muz : null, null);
        if (m_Musician != null)
            OnReward?.Invoke(m_Musician.Data);
    }

    public void SettingRewardLegend(int muzID, Legend? legend)
    {
        var collected = Show(LegendTable.GetData(muzID)!.CollectReward, legend?.Data);
        (m_Musician, m_Legend) = (null, collected ? legend : null);
    }

    public void Click_Reward()
    {
        // RecordManager's answer decides: when it refuses, nothing is announced or redrawn.
        if (m_Musician is { } musician && RecordManager.Instance.OnRewardCollectMusician(musician.Data))
        {
            Announce(musician.Data.CollectRewardDia);
            SettingRewardValue(musician.Data.id, musician);
        }
        else if (m_Legend is { } legend && RecordManager.Instance.OnRewardCollectLegend(legend.Data))
        {
            Announce(legend.Data.CollectReward);
            SettingRewardLegend(legend.Data.id, legend);
        }
    }

    static void Announce(int diamonds) =>
        RewardPopup.Show(new RewardPopupData(LangPack.Get("RewardPopupProfileGainDes"), DiamondIcon, $"{diamonds}"));

    /// <returns>Whether the album has the row.</returns>
    bool Show(int diamonds, TKEntity? row)
    {
        var entry = row == null ? null : RecordManager.Instance.GetCollectMusician(row.id);
        m_button.Cost.Text = $"{diamonds}";
        // Three cases: without an entry both button and mark are off, with an unpaid one only the
        // button is on, and with a paid one only the mark.
        m_button.Interactable = entry is { IsGainReward: false };
        GainRewardMark.Active = entry is { IsGainReward: true };
        return entry != null;
    }

    internal static ProfileRewardBtn Template() => new ProfileRewardBtn().Sized(300, 88).Built(reward =>
    [
        reward.m_button = Price(DiamondIcon, reward.Click_Reward, "ProfileBookDes_1", 300, 88).Named("Reward"),
        reward.GainRewardMark = Icon("ui_check", 60).At(132, 20).Hidden(),
    ]);
}
