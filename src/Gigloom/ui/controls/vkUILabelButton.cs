namespace Gigloom;

/// <summary>Holds a button with its text and pictures.</summary>
public sealed class vkUILabelButton : TKBehaviour
{
    public Button? Button;
    public Label? Label;
    public Sprite? Sprite;
    public Sprite? SelectSprite;
}
