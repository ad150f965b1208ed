namespace Gigloom.Playtest;

sealed class ServicePages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        new("Video", _ => TvSpot.Show(_ => { })),
        new("Video-Finale", player =>
        {
            TvSpot.Show(_ => { });
            player.Tap("CloseVideo");
            TvSpot.Show(_ => { });
        }) { Settle = 4.2 },
        new("StoreSheet", _ => BillingManager.Instance.BuyItem(ShopTable.GetData(2), null)) { Settle = 2 },
        Page.OfDialog(PopupType.QuitPopup),
    ];
}
