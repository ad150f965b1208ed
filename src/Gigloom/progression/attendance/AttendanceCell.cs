namespace Gigloom;

/// <summary>One day of the calendar. Today's can be claimed as it is, or several times over for a video.</summary>
public sealed partial class AttendanceCell : Component
{
    RewardPoolData? m_pool;
    bool m_isSelected;

    /// <summary>The gift, while it is this cell's turn. Asked again when a video ends.</summary>
    RewardPoolData? DueGift => m_isSelected && AttendanceManager.Instance.Valid ? m_pool : null;

    /// <param name="cover">Whether the day has been claimed.</param>
    /// <param name="select">Whether it can be claimed now.</param>
    public void Show(RewardPoolData? data, int day, bool cover, bool select)
    {
        m_pool = data;
        if (data?.Entry(0) is { } gift)
        {
            m_rewardIconSprite.SpriteName = gift.RewardType == RewardType.Musician
                ? "icon_reward_8lv"
                : GLUtil.GetRewardIcon(gift.RewardType, gift.ID) ?? "";
            m_rewardNameLabel.Text = GLUtil.GetRewardName(gift.RewardType, gift.ID) ?? "";
            m_rewardValueLabel.Text = $"{gift.Value:#,##0}";
        }

        m_dayLabel.Text = LangPack.Format("Attendance_Day", day);
        ActiveSelect(select);
        m_CompleteObject.Active = cover;
    }

    public void ActiveSelect(bool select) =>
        m_isSelected = m_todayLook.Active = m_RedBubble.Active = ClaimButtons.Active = select;

    /// <summary>Claims the plain gift.</summary>
    public void onClick()
    {
        if (DueGift is not { } pool)
            return;

        SoundController.Instance.EffectMainBTN();
        GLUtil.ReceiveRewardPool(pool);
        RewardPopup.Show(new RewardPopupData(pool, LangPack.Get("RewardPopupDescAttendance")));
        MarkClaimed();
        Offer.SkipVideo(AdvertisementType.Attendance);
    }

    public void Click_ADBtn()
    {
        if (DueGift is not null)
            Offer.WatchVideo(AdvertisementType.Attendance, PayWithBonus);
    }

    /// <summary>Draws the video's multiplier. A draw that hits nothing pays the plain gift.</summary>
    public static int GetRewardBonus(int[] ids, float[] rates) => BonusRewardPopup.DrawMultiplier(ids, rates);

    void PayWithBonus()
    {
        if (DueGift is not { } pool)
            return;

        var times = GetRewardBonus(ConfigTable.RandomRewardIds, ConfigTable.RandomRewardRates);
        for (var i = 0; i < times; i++)
            GLUtil.ReceiveRewardPool(pool);

        var gift = pool.Entry(0);
        PopupUI.ShowPopup(PopupType.BonusRewardPopup,
            new BonusRewardPopupData(GLUtil.GetRewardIcon(gift.RewardType, gift.ID), $"{times}", $"{(long)times * gift.Value}"));
        MarkClaimed();
    }

    void MarkClaimed()
    {
        AttendanceManager.Instance.OnReward();
        ActiveSelect(false);
        m_CompleteObject.Active = true;
    }
}
