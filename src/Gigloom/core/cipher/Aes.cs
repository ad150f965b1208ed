/*
 * Turns message bytes into cipher text and back, with the password and salt read from the
 * settings. For the Default type, Encrypt wraps the cipher text in an envelope whose digest
 * Decrypt checks, through Unwrap, before it deciphers anything. Both ends must share the password,
 * salt and iteration count, as key, IV and digest are worked out from them.
 */
using System.Security.Cryptography;
using System.Text;
using Cipher = System.Security.Cryptography.Aes;

namespace Gigloom;

/// <summary>Seals and opens the messages exchanged with the game's server: AES-128-CBC under a PBKDF2 key.</summary>
public static class Aes
{
    public enum Type
    {
        /// <summary>No cipher.</summary>
        None,

        /// <summary>The envelope "timestamp:Base64 cipher text:SHA-256 digest".</summary>
        Default,

        /// <summary>Bare cipher text.</summary>
        Simple,
    }

    const int Iterations = 1000;
    const int BlockBytes = 16;

    /// <summary>
    /// Filled on first use and kept, so a later change of the setting has no effect. The getters
    /// return these arrays themselves; writing into one would alter later keys.
    /// </summary>
    static byte[]? DefaultKeyBytes;
    static byte[]? SaltBytes;

    public static byte[] getDefaultKey() => DefaultKeyBytes ??= Encoding.UTF8.GetBytes(Settings.Get("cipherPassword"));

    public static byte[] getSalt() => SaltBytes ??= Encoding.UTF8.GetBytes(Settings.Get("cipherSalt"));

    /// <summary>Lower-case hexadecimal.</summary>
    public static string ByteToString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    public static byte[] Encrypt(byte[] textToEncrypt, Type type)
    {
        if (type == Type.None)
            return textToEncrypt;

        using var cipher = NewCipher();
        // The default PKCS7 padding always adds bytes: 16 bytes of input give 32 of cipher text.
        var cipherText = cipher.EncryptCbc(textToEncrypt, cipher.IV);
        if (type != Type.Default)
            return cipherText;

        var timestamp = $"{Timef.timestamp}";
        var body = Convert.ToBase64String(cipherText);
        return Encoding.UTF8.GetBytes($"{timestamp}:{body}:{Digest(body, timestamp)}");
    }

    /// <summary>False, with the input handed back, for an envelope that is not ours. Damaged cipher text throws.</summary>
    public static bool Decrypt(byte[] textToDecrypt, Type type, out byte[] decryptResult)
    {
        // Set first, so that each return without deciphering hands the input back.
        decryptResult = textToDecrypt;
        var cipherText = type switch
        {
            Type.Simple => textToDecrypt,
            Type.Default => Unwrap(textToDecrypt),
            _ => null,
        };
        if (cipherText is null)
            return type == Type.None;

        using var cipher = NewCipher();
        decryptResult = cipher.DecryptCbc(cipherText, cipher.IV);
        return true;
    }

    /// <summary>
    /// Base64 contains no colon, so the split is unambiguous. Fewer than three parts give null;
    /// parts after the third are ignored.
    /// </summary>
    static byte[]? Unwrap(byte[] envelope) =>
        Encoding.UTF8.GetString(envelope).Split(':') is [var timestamp, var body, var digest, ..]
        && digest == Digest(body, timestamp)
            ? Convert.FromBase64String(body)
            : null;

    /// <summary>
    /// Covers the Base64 text, not the raw cipher bytes, in the order body, salt, timestamp.
    /// </summary>
    static string Digest(string body, string timestamp) =>
        ByteToString(SHA256.HashData([.. Encoding.UTF8.GetBytes(body), .. getSalt(), .. Encoding.UTF8.GetBytes(timestamp)]));

    static Cipher NewCipher()
    {
        // Derives 32 bytes: 0 to 15 become the key, 16 to 31 the IV. The caller disposes of the
        // cipher.
        var derived = Rfc2898DeriveBytes.Pbkdf2(getDefaultKey(), getSalt(), Iterations, HashAlgorithmName.SHA1, 2 * BlockBytes);
        var cipher = Cipher.Create();
        cipher.Key = derived[..BlockBytes];
        cipher.IV = derived[BlockBytes..];
        return cipher;
    }
}
