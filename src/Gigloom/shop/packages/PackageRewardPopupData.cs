namespace Gigloom;

public sealed class PackageRewardPopupData : PopupData
{
    /// <summary>Every entry of a row's pool.</summary>
    public PackageRewardPopupData(ShopData row, string text) => (mdata, descript) = (row, text);

    /// <summary>So many sticks of each team.</summary>
    public PackageRewardPopupData(int sticks, string text) => (FreestickValue, descript) = (sticks, text);

    public ShopData? mdata { get; }
    public string descript { get; }
    public int FreestickValue { get; }
}
