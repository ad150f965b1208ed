namespace Gigloom;

/// <summary>Holds a button and its picture.</summary>
public class vkUISpriteButton : Component
{
    public Button Button = null!;
    public Sprite Sprite = null!;
}
