namespace Gigloom;

/// <summary>Applies the language when it starts, when the language changes, and when it is shown again.</summary>
public abstract class LanguageFollower : Component, ILanguageListener
{
    bool mStarted;

    public abstract void OnChangeLang();

    protected override void OnStart()
    {
        mStarted = true;
        OnChangeLang();
    }

    protected override void OnEnable()
    {
        if (mStarted)
            OnChangeLang();
    }
}
