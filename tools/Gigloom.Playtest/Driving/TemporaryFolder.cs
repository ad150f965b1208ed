namespace Gigloom.Playtest;

/// <summary>A new empty folder that is deleted with all it holds. It lies in memory where the system offers that.</summary>
public sealed class TemporaryFolder : IDisposable
{
    static readonly string Parent = Directory.Exists("/dev/shm") ? "/dev/shm" : System.IO.Path.GetTempPath();

    public string Path { get; } =
        Directory.CreateDirectory(System.IO.Path.Combine(Parent, $"gigloom-{Guid.NewGuid():N}")).FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
