namespace Gigloom;

/// <summary>A manager that is made on first use and lives as long as the process.</summary>
public class VK_Singleton<T> : Nullable where T : class, new()
{
    static T? _instance;

    public static T Instance => _instance ??= new T();
}
