/*
 * Plays the button sound on both clicks, even when there is no panel or it is already closed, then
 * switches the panel's Active flag.
 */
namespace Gigloom;

/// <summary>Opens and closes a panel of explanation.</summary>
public sealed class InfoButton : Component
{
    public SceneObject? mInfoContainer;

    public void Click_Info()
    {
        SoundController.Instance.EffectMainBTN();
        mInfoContainer?.Active = true;
    }

    public void Click_InfoClose()
    {
        SoundController.Instance.EffectMainBTN();
        if (mInfoContainer is { ActiveInScene: true })
            mInfoContainer.Active = false;
    }
}
