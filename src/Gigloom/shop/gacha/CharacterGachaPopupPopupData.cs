namespace Gigloom;

/// <param name="IsNew">The album lacked it before the draw.</param>
public sealed record GachaResult(Musician Musician, bool IsNew);

/// <summary>A draw that has been granted and is now to be shown.</summary>
public sealed class CharacterGachaPopupPopupData(
    GachType type, IReadOnlyList<GachaResult> results, Action? act = null, int price = 0) : PopupData
{
    public GachType mType { get; } = type;
    public IReadOnlyList<GachaResult> Results { get; } = results;

    /// <summary>Draws again, once <see cref="Price"/> diamonds are paid.</summary>
    public Action? MoreAction { get; } = act;

    public int Price { get; } = price;
}
