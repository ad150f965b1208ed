/*
 * Draws one tappable question and reports a tap by the row's position, which Show must have set
 * before. OnSelect is static and shared by all rows, so listeners tell them apart by that number
 * and have to unsubscribe themselves.
 */
namespace Gigloom;

/// <summary>One question of the help list.</summary>
public sealed class FAQCell : Component
{
    public delegate void FaqCellHandler(int num);

    Label mName = null!;

    /// <summary>The row's place in the list.</summary>
    int mChildNum = -1;

    public static event FaqCellHandler? OnSelect;

    public void Show(int ID, string titleName, int num) => (mName.Text, mChildNum) = ($"{ID}. {titleName}", num);

    public void OnClick()
    {
        SoundController.Instance.EffectMainBTN();
        // A row that Show has not filled still holds -1 and only makes the sound.
        if (mChildNum != -1)
            OnSelect?.Invoke(mChildNum);
    }

    internal static SceneObject Template()
    {
        var cell = new FAQCell();
        return cell.With(new Button(SheetWidth, 84, cell.OnClick)).Holding(
            Card(SheetWidth, 84),
            Icon("ui_question", 48).Tinted(Palette.Yellow).At(-260, 3),
            (cell.mName = Heading(size: 25)).Within(466).From(-224, 3),
            Icon("ui_chevron_right", 32).Tinted(Palette.Lilac).At(270, 3));
    }
}
