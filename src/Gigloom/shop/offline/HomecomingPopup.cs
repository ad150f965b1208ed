namespace Gigloom;

/// <summary>A reward for coming back. It cannot be had again, so it closes only by claiming, and pays on quitting too.</summary>
public abstract class HomecomingPopup : PopupUI
{
    bool isPaid;

    protected HomecomingPopup() => isAndroidBackButtonClose = false;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction,
        object? param) =>
        base.SetPopupInfo(popupType, popupData, Click_Claim, cancelAction, param);

    public void Click_Claim() => PayOnce(PayPlain);

    protected abstract void PayPlain();

    protected void PayOnce(Action pay)
    {
        if (isPaid)
            return;

        isPaid = true;
        pay();
    }

    protected override void OnQuit()
    {
        Click_Claim();
        base.OnQuit();
    }
}
