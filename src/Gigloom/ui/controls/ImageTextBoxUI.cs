/*
 * Passes each value straight to the label or the sprite, and skips a part that is not set.
 */
namespace Gigloom;

/// <summary>A picture with a text.</summary>
public sealed class ImageTextBoxUI : Component
{
    public Label? m_label;
    public Sprite? m_sprite;

    public void setString(string s) => m_label?.Text = s;

    public void setTextColor(Color c) => m_label?.Color = c;

    public void setSpriteName(string s) => m_sprite?.SpriteName = s;
}
