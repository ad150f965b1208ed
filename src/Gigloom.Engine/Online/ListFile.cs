using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gigloom.Engine;

/// <summary>A hand-edited JSON list that an embedded service is configured with.</summary>
/// <remarks>
/// Its readers are generated. The serialiser's reflection keeps every type it meets for the life of the process, and
/// with it each fresh game that the tests load.
/// </remarks>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web,
    AllowTrailingCommas = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(List<StoreProduct>))]
[JsonSerializable(typeof(List<LocalBackend.Coupon>))]
sealed partial class ListFile : JsonSerializerContext
{
    /// <exception cref="IOException">It is missing or malformed.</exception>
    public static List<T> Read<T>(string path)
    {
        try
        {
            var list = (List<T>?)JsonSerializer.Deserialize(File.ReadAllText(path), typeof(List<T>), Default);
            return [.. (list ?? []).OfType<T>()];
        }
        catch (Exception trouble) when (trouble is JsonException or UnauthorizedAccessException)
        {
            throw new IOException($"{path} cannot be read: {trouble.Message}", trouble);
        }
    }
}
