namespace Gigloom;

/// <summary>A component that is told, while it is active, when the player changes the language.</summary>
public interface ILanguageListener
{
    void OnChangeLang();
}
