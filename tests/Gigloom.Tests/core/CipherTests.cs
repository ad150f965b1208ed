/*
 * Pins the two encryption formats to fixed bytes, so that data sealed earlier stays readable.
 * Simple yields the bare cipher text; Default wraps it in an envelope of timestamp, Base64 text
 * and digest, joined by colons. One test seals, the other opens good and altered envelopes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Gigloom.Tests;

public class CipherTests
{
    const string Message = """{"encore":"앙코르"}""";

    // Made with `openssl kdf ... PBKDF2`, `openssl enc -aes-128-cbc` and `openssl dgst -sha256` from the shipped settings.
    const string CipherText = "e5WVFIbyW4f1W1K/lh+LX86rvO1CitK8i/wL5G8KPM8=";
    const string Digest = "3c3fa54622fbfc7fbf3593d4cd27fa53fdce00b9e2c74d379fbdfe46d07fe451";

    [Fact]
    public void Sealing_gives_the_bytes_that_openssl_gives() => Game.RunEmpty(static _ =>
    {
        var plain = Encoding.UTF8.GetBytes(Message);
        // Must be set before encrypting, because it becomes the envelope's first field.
        Timef.timestamp = 1500;

        Assert.Equal(CipherText, Convert.ToBase64String(Aes.Encrypt(plain, Aes.Type.Simple)));
        Assert.Equal($"1500:{CipherText}:{Digest}", Encoding.UTF8.GetString(Aes.Encrypt(plain, Aes.Type.Default)));
    });

    [Fact]
    public void Only_an_envelope_with_the_right_digest_opens() => Game.RunEmpty(static _ =>
    {
        static string? Open(string envelope) =>
            Aes.Decrypt(Encoding.UTF8.GetBytes(envelope), Aes.Type.Default, out var plain)
                ? Encoding.UTF8.GetString(plain)
                : null;

        Assert.Equal(Message, Open($"1500:{CipherText}:{Digest}:extra"));
        // The digest covers the timestamp too, so changing 1500 to 1501 is enough for a refusal.
        // Its hex digits are compared case-sensitively.
        Assert.Null(Open($"1501:{CipherText}:{Digest}"));
        Assert.Null(Open($"1500:{CipherText}:{Digest.ToUpperInvariant()}"));
        Assert.Null(Open($"1500:{CipherText}"));
        Assert.ThrowsAny<CryptographicException>(() => Aes.Decrypt(new byte[16], Aes.Type.Simple, out var _));
    });
}
