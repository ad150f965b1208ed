namespace Gigloom;

/// <summary>A pack's poster: what is in it and what it costs.</summary>
public sealed partial class PackagePackCell : Component
{
    /// <summary>The one pack whose lines are centred, so that a short last row stands in the middle.</summary>
    const int CentredPackID = 4;

    ShopData m_shopData = null!;

    public ShopData GetShopData => m_shopData;

    /// <summary>Whether the pack advertises a bonus.</summary>
    bool isTag => m_shopData.TagText.Length > 0;

    public void Show(ShopData row)
    {
        m_shopData = row;
        Object.Name = $"Pack{row.id}";
        m_poster.Style = PosterStyle(mColors[row.Index % mColors.Length]);
        mCharaterImg.SpriteName = row.IconFileName;
        mPackageName.Text = row.name_eng.ToUpperInvariant();
        mBonusText.Text = $"{row.TagText}%";
        if (row.PurchaseLimitType != PurchaseLimitType.None)
            mNotiText.Text = LangPack.Get($"ShopPopup_{row.PurchaseLimitType}");
        var centred = row.id == CentredPackID;
        mGrid.SetActive(!centred);
        mCenterGrid.SetActive(centred);
        SetRewardCell(row.RewardPoolData!, row.IconScale, centred ? mCenterGrid.Object : null);
        Refresh();
    }

    /// <summary>Hides every reward line.</summary>
    public void initRewardCell() => Array.ForEach(mRewardCells, cell => cell.SetActive(false));

    /// <param name="container">Takes the lines over from the poster's own row.</param>
    public void SetRewardCell(RewardPoolData data, float scale, SceneObject? container = null)
    {
        initRewardCell();
        container?.Holding(mRewardCells);
        for (var i = 0; i < Math.Min(mRewardCells.Length, data.RewardTypes.Length); i++)
        {
            var entry = data.Entry(i);
            mRewardCells[i].Show(entry.RewardType, entry.ID, entry.Value, scale, i == m_shopData.LightFrameIndex ? i : -1);
        }
    }

    public void Refresh() => SetActiveBtn(isTag);

    /// <summary>Greys the button of a pack that has reached its limit.</summary>
    public void SetActiveBtn(bool isTag)
    {
        m_bonus.SetActive(isTag);
        ActiveBtn.Interactable = ShopStorageManager.Instance.Valid(m_shopData);
        mPriceText.Text = ActiveBtn.Interactable ? Offer.CashPrice(m_shopData) : LangPack.Get("ShopPopup_Bought");
    }

    public void Click_PurchaseGoods() => Offer.Buy(m_shopData, () =>
    {
        GLUtil.ReceiveRewardPool(m_shopData.RewardPoolData);
        PopupUI.ShowPopup(PopupType.PackageRewardPopup, new PackageRewardPopupData(m_shopData, Offer.Receipt(m_shopData)));
        Refresh();
    });

    public void Click_CloseInfo() => mInfoObj.Close();
}
