namespace Gigloom.Playtest;

/// <summary>Once the free audition has shown it the shop: the daily draw, a free good for a video, a draw when rich.</summary>
sealed class Shopping(Hands hands) : Habit(hands)
{
    static readonly string[] VideoGoods = ["Free2/Video", "BasicGacha/Video", "Free1/Video", "Free0/Video"];

    static ShopData Audition => ShopTable.GetData(Gacha.SpecialShopID)!;

    public override bool Act()
    {
        if (!GLUser.Instance.IsCheerUpPopupShow || !Every(minutes: 4))
            return false;
        var isRich = Holdings.SpareDiamonds >= 2 * Audition.Price && StorageManager.Instance.GetStorageCount() == 0;
        if (ShopStorageManager.Instance.Valid(Audition) || isRich)
            Hands.Tap("Shop", "Free", "SpecialGacha/Price");
        else if (!Hands.FanciesVideo)
            return false;
        else if (Hands.Tap("Shop", "Free") && NextGood() is { } good)
            Hands.WatchVideo(good);
        return true;
    }

    // The clock picks where to start looking, so that all the goods get their turn.
    string? NextGood() => VideoGoods.Skip(Hands.Played.Minutes % VideoGoods.Length).Concat(VideoGoods)
        .FirstOrDefault(good => Hands.Player.CanTap(good));
}
