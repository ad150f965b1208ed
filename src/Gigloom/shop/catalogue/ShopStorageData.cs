namespace Gigloom;

/// <summary>When a shop row was last bought, and how often.</summary>
public sealed class ShopStorageData : Nullable
{
    public DateTime time { get; set; }
    public int count { get; set; }

    public void Purchase()
    {
        time = Clock.Now;
        count++;
    }
}
