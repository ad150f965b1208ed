namespace Gigloom;

/// <summary>Log lines tagged with a category: <c>i</c> writes a warning, <c>e</c> an error.</summary>
public static class Log
{
    public enum Category { Default, JSON, JSONCommand, JSONObject, Http, HttpResponse, Loading, Dialog }

    public static void i(Category category, object? message) => i((object)category, message);

    public static void i(object category, object? message) => Journal.Warn($"[{category}] {message}");

    public static void i(object? message) => i(Category.Default, message);

    /// <summary>Silent while the preference "LOG" + category is not 1.</summary>
    public static void e(Category category, object? message)
    {
        if (Saved.Flag($"LOG{category}", fallback: true))
            Journal.Error($"[{category}] {message}");
    }

    public static void e(object? message) => e(Category.Default, message);
}
