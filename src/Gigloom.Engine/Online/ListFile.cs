using System.Text.Json;

namespace Gigloom.Engine;

/// <summary>A hand-edited JSON list that an embedded service is configured with.</summary>
static class ListFile
{
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="IOException">It is missing or malformed.</exception>
    public static List<T> Read<T>(string path)
    {
        try
        {
            return [.. (JsonSerializer.Deserialize<List<T?>>(File.ReadAllText(path), Options) ?? []).OfType<T>()];
        }
        catch (Exception trouble) when (trouble is JsonException or UnauthorizedAccessException)
        {
            throw new IOException($"{path} cannot be read: {trouble.Message}", trouble);
        }
    }
}
