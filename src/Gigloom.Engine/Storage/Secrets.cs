using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Gigloom.Engine;

/// <summary>
/// The protected store for credentials. A secret is committed with its frame like any preference, but encrypted with a key
/// that stays outside the save, in a folder that only this user can read. <see cref="Prefs.DeleteAll"/> deletes secrets too.
/// </summary>
public static class Secrets
{
    internal const string Prefix = "secret:";

    // Made on first use: it takes a tenth of a second.
    static IDataProtectionProvider? provider;

    /// <summary>The secret, or the default if there is none or its key is gone (as in a save copied from elsewhere).</summary>
    public static string Get(string key, string defaultValue = "")
    {
        if (!Has(key))
            return defaultValue;
        try
        {
            return Protector(key).Unprotect(Prefs.GetString(Prefix + key));
        }
        catch (CryptographicException)
        {
            return defaultValue;
        }
    }

    public static void Set(string key, string? value) => Prefs.SetString(Prefix + key, Protector(key).Protect(value ?? ""));

    public static bool Has(string key) => Prefs.Has(Prefix + key);

    public static void Delete(string key) => Prefs.Delete(Prefix + key);

    static IDataProtector Protector(string key) => (provider ??= CreateProvider()).CreateProtector(key);

    static IDataProtectionProvider CreateProvider()
    {
        if (Prefs.Folder is null)
            return new EphemeralDataProtectionProvider();
        try
        {
            string keys = Path.Combine(Prefs.Folder, "keys");
            var folder = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(keys)
                : Directory.CreateDirectory(keys, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var provider = DataProtectionProvider.Create(folder, setup =>
            {
                setup.SetApplicationName("Gigloom");
                if (OperatingSystem.IsWindows())
                    setup.ProtectKeysWithDpapi();
            });
            provider.CreateProtector(Prefix).Protect("Fails here if the key cannot be stored.");
            return provider;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException)
        {
            return new EphemeralDataProtectionProvider();
        }
    }
}
