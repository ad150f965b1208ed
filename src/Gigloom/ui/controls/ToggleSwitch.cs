namespace Gigloom;

/// <summary>An on/off switch. A tap only reports; its owner answers with <see cref="setStatus"/>.</summary>
public sealed class ToggleSwitch : Component
{
    public Widget m_onSprite = null!;
    public Widget m_offSprite = null!;
    public Action<bool>? onClickCallback;

    public bool isOn { get; private set; }

    public void setStatus(bool b)
    {
        isOn = b;
        m_onSprite.SetActive(b);
        m_offSprite.SetActive(!b);
    }

    public void onClick()
    {
        isOn = !isOn;
        onClickCallback?.Invoke(isOn);
    }
}
