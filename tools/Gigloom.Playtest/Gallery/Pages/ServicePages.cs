/*
 * Shows the video spot, the store sheet, the settings and the dialogs for saves, coupons, credits
 * and questions. Dialogs that need no preparation open directly, while others are reached through
 * the settings. The callbacks of the video do nothing, as only the screen matters here.
 */
namespace Gigloom.Playtest;

sealed class ServicePages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        new("Video", _ => TvSpot.Show(_ => { })),
        new("Video-Finale", player =>
        {
            // Closes a first video and starts another; the 4.2 seconds count from the second.
            TvSpot.Show(_ => { });
            player.Tap("CloseVideo");
            TvSpot.Show(_ => { });
        }) { Settle = 4.2 },
        new("StoreSheet", _ => BillingManager.Instance.BuyItem(ShopTable.GetData(2), null)) { Settle = 2 },
        Page.OfDialog(PopupType.QuitPopup),
        Page.OfDialog(PopupType.SettingPopup),
        new("SettingPopup-Full", player =>
        {
            // The overrides and the watched ad come before the settings open, so that the popup
            // finds them when it is built.
            Settings.Override("reviewUrl", "https://example.org/");
            Settings.Override("supportEmail", "help@example.org");
            DestoryTimeStorageManager.Instance.WatchAd(
                Config.AD_DESTORY_STORAGE_DATA_LOAD_ID, Config.CONST_DATA_LOAD_INTERVAL_SEC);
            GameUI.Instance.OnClickSetting();
            player.Tap("Effects");
        }),
        new("Leaderboard", player =>
        {
            GameUI.Instance.OnClickSetting();
            player.Tap("Ranking");
        }),
        Page.OfDialog(PopupType.UploadPopup),
        Page.OfDialog(PopupType.DownloadPopup),
        Page.OfDialog(PopupType.SaveDataSuccessPopup),
        Page.OfDialog(PopupType.CouponPopup),
        Page.OfDialog(PopupType.CreditPopup),
        Page.OfDialog(PopupType.FAQPopup),
        Page.OfDialog(PopupType.FAQInfoPopup, () => new FAQInfoPopupData(FAQTable.Datas[6].name, FAQTable.Datas[6].descript)),
        new("CheatPopup", _ => Scenes.Add(CheatPopup.Template())),
    ];
}
