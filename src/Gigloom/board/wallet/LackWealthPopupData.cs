namespace Gigloom;

public sealed class LackWealthPopupData(string des, WealthType currency = WealthType.Dia) : PopupData
{
    /// <summary>The message, in the player's language.</summary>
    public string desc { get; } = des;

    public WealthType Currency { get; } = currency;
}
