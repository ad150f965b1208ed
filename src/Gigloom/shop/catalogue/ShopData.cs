/*
 * Holds one row of the shop table, filled by Init from the row's JSON and read-only to other code.
 * The draws, the free goods and the purchase limits work from these rows: the price type decides
 * how a row is paid for, and the limit fields are weighed by ShopStorageManager against its saved
 * records.
 */
namespace Gigloom;

/// <summary>Something that can be bought or claimed.</summary>
public sealed class ShopData : TKEntity
{
    public ShopMenuType type { get; private set; }
    public PriceType priceType { get; private set; }
    public int Price { get; private set; }

    /// <summary>The colour of a package's cell.</summary>
    public int Index { get; private set; }

    /// <summary>The diamonds of a pack before its bonus.</summary>
    public int OriginalValue { get; private set; }

    /// <summary>The bonus of a diamond pack, or the discount of a package.</summary>
    public string TagText { get; private set; } = "";

    public string InappIdAos { get; private set; } = "";
    public string InappIdIos { get; private set; } = "";
    public string IconFileName { get; private set; } = "";
    public int RewardPoolID { get; private set; }
    public float IconScale { get; private set; }
    /// <summary>
    /// FreeGoodsOffer casts this to AdvertisementType to choose the video, so the number must match
    /// a value of that enum.
    /// </summary>
    public int AdId { get; private set; }
    public int AdIntervalSec { get; private set; }
    public string PurchasePopupDesc { get; private set; } = "";
    public PurchaseLimitType PurchaseLimitType { get; private set; }
    /// <summary>
    /// Compared only when the limit type is not None. With Day and a value of 1, one purchase
    /// blocks the row until the calendar date changes; with Account it stays blocked.
    /// </summary>
    public int PurchaseLimitValue { get; private set; }
    public int LightFrameIndex { get; private set; }

    /// <summary>The store's product id, on every platform.</summary>
    public string InappID => InappIdAos;

    /// <summary>
    /// Looked up afresh at each read and null if the table has no such pool. Free goods read it
    /// without a null check, so their rows need a valid RewardPoolID.
    /// </summary>
    public RewardPoolData? RewardPoolData => RewardPoolTable.GetData(RewardPoolID);

    public override void Init(JSONObject data)
    {
        base.Init(data);
        type = data.EnumCell<ShopMenuType>("Type");
        priceType = data.EnumCell<PriceType>("PriceType");
        Price = data.GetInt("Price");
        Index = data.GetInt("Index");
        OriginalValue = data.GetInt("OriginalValue");
        // Double quotes in the cell are dropped, so "A" in quotes is kept as a bare A.
        TagText = data.Text("TagText").Replace("\"", "");
        InappIdAos = data.Text("InappIdAos");
        InappIdIos = data.Text("InappIdIos");
        IconFileName = data.Text("IconFileName");
        RewardPoolID = data.GetInt("RewardPoolID");
        IconScale = data.GetFloat("IconScale");
        AdId = data.GetInt("AdId");
        AdIntervalSec = data.GetInt("AdIntervalSec");
        PurchasePopupDesc = data.Text("PurchasePopupDesc");
        PurchaseLimitType = data.EnumCell<PurchaseLimitType>("PurchaseLimitType");
        PurchaseLimitValue = data.GetInt("PurchaseLimitValue");
        LightFrameIndex = data.GetInt("LightFrameIndex");
    }
}
