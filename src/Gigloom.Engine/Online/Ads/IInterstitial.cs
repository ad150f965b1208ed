namespace Gigloom.Engine;

/// <summary>A full-screen advertisement that pays no reward.</summary>
public interface IInterstitial : IDisposable
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}
