namespace Gigloom;

/// <summary>One choice of a <see cref="vkToggleButtons"/> group.</summary>
public sealed class vkToggleButton : vkUISpriteButton
{
    public int index;
    public vkToggleButtons? toggleButtons;

    public void onClick()
    {
        SoundController.Instance.EffectMainBTN();
        toggleButtons?.Select(index);
    }
}
