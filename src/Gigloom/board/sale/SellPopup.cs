namespace Gigloom;

/// <summary>Asks whether to sell a musician, and pays for it. The opener's OK action takes the musician away.</summary>
public abstract class SellPopup : PopupUI<SellPopupData>
{
    Skeleton m_figure = null!;
    Label m_MusicianDes = null!;
    Label m_Sellprice = null!;

    public Musician? SellMusician => Data?.SellMusician;

    /// <summary>The game goes on behind the dialog, so the musician may have left the place that it is sold from.</summary>
    protected abstract bool IsStillThere { get; }

    public void Click_SellBtn()
    {
        if (!TakesAnswer)
            return;

        if (!IsStillThere)
        {
            OnClickCancel();
            return;
        }

        Wealth.Instance.AddGold(Data.SellMusician.Data.SellGold);
        OnClickOK();
    }

    protected override void Fill()
    {
        var musician = Data.SellMusician;
        m_Sellprice.Text = $"{musician.Data.SellGold:#,##0}";
        m_MusicianDes.Text = musician.FullName;
        m_figure.Become(musician.Data);
        m_figure.Play(nameof(MusicianAnimState.tired), loop: true);
    }

    protected static SceneObject Layout<T>() where T : SellPopup, new() => Dialog<T>("SellPopup_Title", popup =>
    [
        Showcase(250, popup.m_figure = new Skeleton().At(0, -104).Scaled(0.82f)),
        Column(6, popup.m_MusicianDes = Heading(size: 30), Note("SellPopup_Des", 21)),
        Tag(Palette.DeepChrome, 60, Icon(GoldIcon, 44), popup.m_Sellprice = Amount(34).Tinted(Palette.Gold)),
        Buttons(
            Secondary("Common_Cancel", popup.OnClickCancel),
            Primary("Common_Sell", popup.Click_SellBtn)),
    ]);
}
