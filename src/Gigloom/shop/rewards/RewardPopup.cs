/*
 * Announces a reward that the caller has already granted. Fill uses the first source present in
 * the data: a pool, then a musician, then a plain value. ShowEntry reduces a pool's entry to one
 * of the other two cases, so everything ends in ShowAmount or ShowMusician.
 */
namespace Gigloom;

/// <summary>Tells the player what was just granted.</summary>
public sealed partial class RewardPopup : PopupUI<RewardPopupData>
{
    Label m_titleLabel = null!;
    Sprite m_iconSprite = null!;
    Skeleton m_Musicianreward = null!;
    Sprite m_podium = null!;
    Grid m_CountGrid = null!;
    Label m_valueLabel = null!;
    Label m_desclabel = null!;

    /// <summary>Opens the dialog on top of any others.</summary>
    /// <param name="afterwards">Runs when it is gone.</param>
    public static void Show(RewardPopupData data, Action? afterwards = null) =>
        ShowPopup(PopupType.RewardPopup, data)?.onDestoryCallback = afterwards;

    public void onClick() => OnClickOK();

    protected override void Fill()
    {
        SoundController.Instance.EffectSoundReward();
        // DefaultTitle acts as a marker and is replaced by the translated title; any other title
        // is shown as given.
        m_titleLabel.Text = Data.title == RewardPopupData.DefaultTitle ? LangPack.Get("RewardPopup_Title") : Data.title;
        m_desclabel.Text = Data.desc;

        // Only the first entry is announced, so the pool must have at least one.
        if (Data.Data is { } pool)
            ShowEntry(pool.Entry(0));
        else if (Data.muzData is { } musician)
            ShowMusician(musician, Data.Count);
        else if (long.TryParse(Data.value, out var amount))
            ShowAmount(Data.icon, WithBonus(amount));
        else
            ShowAmount(Data.icon, Data.value);
    }

    void ShowEntry(RewardResult entry)
    {
        // A value of 1 is passed as 0 copies, which puts the musician on the podium; a value of 3
        // shows three portraits. Types that match neither branch leave the icon and label as the
        // template built them.
        if (entry.RewardType == RewardType.Musician && MusicianTable.GetData(entry.ID) is { } musician)
            ShowMusician(musician, copies: entry.Value > 1 ? entry.Value : 0);
        else if (entry.RewardType is RewardType.Gold or RewardType.Diamond or RewardType.MusicianBox)
            ShowAmount(GLUtil.GetRewardIcon(entry.RewardType, entry.ID), WithBonus(entry.Value));
    }

    /// <summary>
    /// A bonus that was not set is 0, and Max keeps it from wiping out the amount: 500 stays 500
    /// with 0 or 1 and becomes 1,000 with 2.
    /// </summary>
    string WithBonus(long amount) => $"{amount * Math.Max(1, Data.bonusValue):#,##0}";

    void ShowAmount(string? icon, string? amount) => (m_iconSprite.SpriteName, m_valueLabel.Text) = (icon ?? "", amount ?? "");

    void ShowMusician(MusicianData musician, int copies)
    {
        // The bracketed codes are colour markup for the label, closed by [-].
        var count = copies > 0 ? $"[ff9c00]x{copies}[-]" : "";
        m_valueLabel.Text = $"[8CFC41]{musician.name_eng}[-] {count}";
        m_iconSprite.SetActive(false);
        if (copies > 0)
        {
            // The skeleton starts hidden and the podium has no sprite yet, so returning here
            // leaves the portraits alone in the showcase.
            ShowCopies(musician, copies);
            return;
        }

        m_podium.SpriteName = ProfileUI.PodiumOf(musician.TeamID);
        m_Musicianreward.SetActive(true);
        m_Musicianreward.Become(musician);
        m_Musicianreward.Play(nameof(MusicianAnimState.action_2_start));
        // The looping pose is queued so that it follows the start animation instead of replacing
        // it.
        m_Musicianreward.Queue(nameof(MusicianAnimState.action_2), loop: true);
    }
}
