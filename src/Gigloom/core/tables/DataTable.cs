using System.Security.Cryptography;
using System.Text;
namespace Gigloom.Tavrick;

/// <summary>Loads a tab-separated text and hands its rows to the table. A missing text leaves the table as it was.</summary>
public abstract class DataTable
{
    const string LooseTextName = "Zoomarsh";

    public abstract void InsertData(List<JSONObject>? datas);

    /// <param name="useEncrypt">No effect: built-in tables are plain text.</param>
    public void LoadLocalFile(string tableName, bool useEncrypt) => Insert(BuiltInRows(tableName));

    /// <summary>Prefers a downloaded copy, which holds the table as JSON, to the built-in text.</summary>
    public void LoadFile(string tableName, bool useEncrypt)
    {
        if (AssetCache.ReadText(tableName) is { } cached)
            Insert(new JSONObject(useEncrypt ? Decipher(cached) : cached).GetJSONList(tableName));
        else
            LoadLocalFile(tableName, useEncrypt);
    }

    public void LoadText(string? text) => Insert(Rows(LooseTextName, text));

    internal static List<JSONObject>? BuiltInRows(string tableName) => Rows(tableName, Resources.Load<string>(tableName));

    static List<JSONObject>? Rows(string tableName, string? text) =>
        text is null ? null : new JSONObject($"{{\"{tableName}\" : {JSONObject.TsvToJson(text)}}}").GetJSONList(tableName);

    static string Decipher(string base64)
    {
        try
        {
            var opened = Aes.Decrypt(Convert.FromBase64String(base64), Aes.Type.Simple, out var plain);
            return opened ? Encoding.UTF8.GetString(plain) : "";
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Journal.Warn($"A downloaded table cannot be deciphered: {error.Message}");
            return "";
        }
    }

    void Insert(List<JSONObject>? rows)
    {
        if (rows is not null)
            InsertData(rows);
    }
}
