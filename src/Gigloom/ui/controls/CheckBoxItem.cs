/*
 * Reports a click to its group, which ignores the box already chosen and otherwise calls Select or
 * Unselect on each of its boxes.
 */
namespace Gigloom;

/// <summary>One box of a <see cref="CheckBoxTools"/> group.</summary>
public sealed class CheckBoxItem : Component
{
    /// <summary>The check mark.</summary>
    public SceneObject m_selectSceneObject = null!;
    public CheckBoxTools? m_checkBoxTools;
    public bool isStartCheck;
    public int Index = -1;

    public bool isCheck { get; private set; }

    public void onClickButton()
    {
        SoundController.Instance.EffectControl();
        m_checkBoxTools?.onSelect(this);
    }

    public void Select() => isCheck = m_selectSceneObject.Active = true;

    public void Unselect() => isCheck = m_selectSceneObject.Active = false;

    protected override void OnStart()
    {
        // Goes through the click path, so the sound plays and the group's SelectCallback runs at
        // the start too.
        if (isStartCheck)
            onClickButton();
    }
}
