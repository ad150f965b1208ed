namespace Gigloom;

/// <summary>A radio group that marks its choice by picture or by tint. It starts with none chosen.</summary>
public sealed class vkToggleButtons : Component
{
    public enum Type { SpriteFileChange, SpriteColorChange, None }

    public delegate void ToggleChangeDelegate(int index);

    static readonly Color Dimmed = Color.Hex(0xC3C3C3);

    public Type type;
    public vkToggleButton[] m_buttons = [];

    /// <summary>The picture of the other buttons, then that of the chosen one.</summary>
    public string[] SpriteFileName = ["btn_gray", "btn_yellow_m"];

    public ToggleChangeDelegate? changeCallback;

    int m_selectIndex = -1;

    public void Select(int index)
    {
        if (index == m_selectIndex)
            return;

        m_selectIndex = index;
        foreach (var (position, button) in m_buttons.Index())
        {
            if (type == Type.SpriteColorChange)
                button.Sprite.Color = position == index ? Color.White : Dimmed;
            else if (type == Type.SpriteFileChange)
                button.Sprite.SpriteName = SpriteFileName[position == index ? 1 : 0];
        }
        changeCallback?.Invoke(index);
    }
}
