namespace Gigloom;

/// <summary>A draw that has been granted and is now to be shown.</summary>
public sealed class CharacterGachaPopupPopupData(
    GachType type, Musician? basicData, IReadOnlyList<Musician>? specialdata, Action? act = null, int price = 0) : PopupData
{
    public GachType mType { get; } = type;
    public Musician? m_basicmuzdata { get; } = basicData;
    public IReadOnlyList<Musician>? m_specialmuzdata { get; } = specialdata;

    /// <summary>Draws again, once <see cref="Price"/> diamonds are paid.</summary>
    public Action? MoreAction { get; } = act;

    public int Price { get; } = price;

    /// <summary>The results that the album lacked before the draw.</summary>
    public IReadOnlyCollection<Musician> Newcomers { get; init; } = [];

    public IReadOnlyList<Musician> Results => m_specialmuzdata ?? [m_basicmuzdata!];
}
