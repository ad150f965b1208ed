namespace Gigloom;

/// <summary>One line of the story's dialogue. Its speaker talks for as long as it is being typed.</summary>
public sealed class SynopText : Component
{
    public enum Type { Left, Right }

    public Type mType;
    public Skeleton Character = null!;
    public PopupText mPopupText = null!;
    public string LangCodeDes = "";

    int childnum;

    /// <summary>A line is complete: its side and its number on that side.</summary>
    public static event Action<int, int>? OnNext;

    protected override void OnCreate()
    {
        childnum = Object.SiblingIndex;
        (mPopupText.m_StartAction, mPopupText.m_EndCallback) = (Talk, Idle);
        mPopupText.SetText(LangPack.Get(LangCodeDes));
    }

    protected override void OnEnable() => SoundController.Instance.EffectPopup_on();

    void Talk() => Character.Play("talk", loop: true);

    void Idle()
    {
        Character.Play("idle", loop: true);
        OnNext?.Invoke((int)mType, childnum);
    }
}
