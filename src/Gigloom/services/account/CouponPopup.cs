/*
 * Has the backend redeem the code typed by the player and pays out the diamonds that the answer
 * names. The redeem button and the field's own submit both end in Click_Coupon, which refuses an
 * empty field with a sound, asks for a login when there is none, and otherwise hands over to
 * Redeem. SetData starts the player's sign-in as the popup opens, but does not wait for it to end.
 */
namespace Gigloom;

/// <summary>Redeems a code with the game backend.</summary>
public sealed class CouponPopup : PopupUI
{
    public TextField inputfield = null!;
    public int code;

    public string CouponValue { get; private set; } = "";

    public override void SetData(PopupData? popupData)
    {
        inputfield.Placeholder = LangPack.Get("CouponPopupDes_1");

        // Signed out, the code would count against the device's id, and could be used again under the player's.
        PlayerAccount.EnsureSignedIn();

        // The list is merely written to the journal. A failed request is passed over and does not
        // keep the popup from being used.
        if (BackendManager.Instance.Backend.GetCouponList() is { IsSuccess: true } list)
            Journal.Info($"Coupons: {list.Json}");
    }

    public void Click_Coupon()
    {
        var account = BackendManager.Instance;
        if (inputfield.Value.Length == 0)
            SoundController.Instance.EffectFailBTN();
        else if (account.IsLogin)
            Redeem(account.Backend);
        else
            account.AskForLogin(null);
    }

    /// <summary>Makes the player rich if <see cref="code"/> is the setting "rewardCode".</summary>
    public void GetCodeSuccessReward()
    {
        if (Settings.Get("rewardCode") != $"{code}")
            return;

        Wealth.Instance.AddGold(CheatPopup.HeapOfGold);
        Wealth.Instance.AddDiamond(CheatPopup.HeapOfDiamonds);
    }

    [PopupTemplate(PopupType.CouponPopup)]
    internal static SceneObject Template() => Dialog<CouponPopup>("Settings_Coupon", popup =>
    [
        Showcase(Icon("setting_icon_coupon", 160).Bobbing(6)),
        Body("Coupon_Des"),
        new Plate(Styles.Card with { Outline = (3, Palette.Violet) }, DialogWidth, 84).Holding(
            popup.inputfield = new TextField(DialogWidth, 84, Heading(size: 32).Within(DialogWidth - 48).At(0, 2))
            {
                Submitted = popup.Click_Coupon,
            }),
        Buttons(Primary("Coupon_Redeem", popup.Click_Coupon)),
    ], Palette.Orange);

    void Redeem(IBackend backend)
    {
        CouponValue = inputfield.Value;
        // A refusal shows the backend's message and returns before OnClickOK, so the typed text
        // stays in the field.
        var result = backend.UseCoupon(CouponValue);
        if (!result.IsSuccess)
        {
            AlertScreenManager.TellInFront(result.Message);
            return;
        }

        OnClickOK();
        var reward = new JSONObject(result.Json);
        Receipts.Add(reward.Text("receipt"));
        // The receipt is kept whatever the reward. An answer with 50 diamonds adds 50 and shows
        // "50"; with none, no reward popup appears.
        if (reward.GetInt("diamonds") is > 0 and var diamonds)
        {
            Wealth.Instance.AddDiamond(diamonds);
            RewardPopup.Show(new RewardPopupData(LangPack.Get("Coupon_Reward"), DiamondIcon, $"{diamonds}"));
        }
    }
}
