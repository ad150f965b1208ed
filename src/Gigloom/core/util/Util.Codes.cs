using System.Text;
using System.Text.RegularExpressions;
using Digest = System.Security.Cryptography.MD5;

namespace Gigloom;

partial class Util
{
    const int FileBufferBytes = 1_200_000;

    /// <summary>The repeating key of the scrambler.</summary>
    public static string userNameKey => Settings.Get("scramblerKey");

    public static string Base64Encode(string src, Encoding enc) => Convert.ToBase64String(enc.GetBytes(src));

    public static string Base64Decode(string src, Encoding enc) =>
        IsValidBase64String(src)
            ? enc.GetString(Convert.FromBase64String(src))
            : throw new FormatException("Not valid base64 string");

    /// <summary>Tells Base64 from JSON. Only the end of the text is looked at.</summary>
    public static bool IsValidBase64String(string? text) => text is [not '{', ..] && Base64Ending().IsMatch(text.Trim());

    /// <summary>Scrambles a text against a casual look. This is no cipher: see <see cref="Aes"/>.</summary>
    public static string GetPlainToEnc64(string? a) => a is null ? "" : Base64Encode(Scramble(a), Encoding.UTF8);

    public static string GetEnc64ToPlain(string a) => Scramble(Base64Decode(a, Encoding.UTF8));

    /// <summary>In upper-case hexadecimal.</summary>
    public static string MD5(byte[] bytes) => Convert.ToHexString(Digest.HashData(bytes));

    public static string MD5(string str) => MD5(str, Encoding.ASCII);

    public static string MD5(string str, Encoding encoding) => MD5(encoding.GetBytes(str));

    /// <summary>In lower-case hexadecimal.</summary>
    public static string MD5File(string path) => MD5File2(path).ToLowerInvariant();

    /// <summary>In upper-case hexadecimal.</summary>
    public static string MD5File2(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, FileBufferBytes);
        return Convert.ToHexString(Digest.HashData(file));
    }

    static string Scramble(string text)
    {
        var key = userNameKey;
        return string.Concat(text.Select((unit, i) => (char)(unit ^ key[i % key.Length])));
    }

    [GeneratedRegex("[A-Za-z0-9+/]{2}(?:==|[A-Za-z0-9+/]=|[A-Za-z0-9+/]{2})$")]
    private static partial Regex Base64Ending();
}
