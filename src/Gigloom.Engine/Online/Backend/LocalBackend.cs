/*
 * Keeps accounts, sessions and used coupons in the services database. Requests run inside Serve,
 * which answers Unavailable until Initialize has succeeded and whenever the folder fails. A login,
 * by password or by the device's stored session, sets the account that UseCoupon requires. A used
 * coupon stays unfinished until FinishCoupon gets its receipt, so a reward that was interrupted
 * can be found again through GetUnfinishedCoupons.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Gigloom.Engine;

/// <summary>
/// Accounts in the services folder. Coupons come from the folder's coupons.json or, without one, the shipped list.
/// </summary>
public sealed class LocalBackend(ServicesDatabase database, string shippedCoupons) : IBackend
{
    internal sealed record Coupon(string Code, string Title, int Diamonds);

    const int HashRounds = 100_000;
    const int HashBytes = 32;
    const string Duplicated = "DuplicatedParameterException";

    static readonly BackendResult Done = new("200");
    static readonly BackendResult Unauthorized = new("401", "BadUnauthorizedException", "BackendLoginError");
    static readonly BackendResult Unavailable = new("503", "ServiceUnavailableException", "BackendInitialError");

    string? account;

    public bool IsInitialized { get; private set; }

    public string DiagnosticHash => $"{typeof(LocalBackend).Module.ModuleVersionId:N}";

    public void Initialize(Action<BackendResult> completed)
    {
        // Only whether the query runs matters, not its rows. A database file that does not exist
        // yet also passes, because Query then answers an empty list.
        IsInitialized = ServicesDatabase.Attempt(() => database.Query("SELECT 1 FROM accounts LIMIT 1", _ => 0));
        completed(IsInitialized ? Done : Unavailable);
    }

    public BackendResult CustomSignUp(string id, string password, string extra) => Serve(() =>
    {
        if (id.Length == 0 || password.Length == 0)
            return new("400", "BadParameterException", "An account needs an id and a password.");

        // The argument counts hex digits, so the salt is 32 characters made from 16 random bytes.
        // Hash uses the UTF-8 bytes of that text, not the decoded value.
        var salt = RandomNumberGenerator.GetHexString(HashBytes);
        // The insert itself tests whether the id is free: a taken id changes 0 rows and gives 409.
        // A separate lookup would let two installs claim the same id between the check and the
        // write.
        return database.Change("INSERT OR IGNORE INTO accounts VALUES ($1, $2, $3)", id, salt, Hash(password, salt)) > 0
            ? new("201")
            : new("409", Duplicated, "This id is taken.");
    });

    public BackendResult CustomLogin(string id, string password, string extra) => Serve(() =>
    {
        var stored =
            database.Query("SELECT salt, hash FROM accounts WHERE id = $1", row => (row.GetString(0), row.GetString(1)), id);
        // An unknown id and a wrong password get the same answer.
        if (stored is not [var (salt, hash)]
            || !CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(hash), Encoding.UTF8.GetBytes(Hash(password, salt))))
            return Unauthorized;

        // The device is the primary key, so this replaces its earlier session. If the write
        // throws, account keeps its former value and Serve answers Unavailable.
        database.Change("REPLACE INTO sessions VALUES ($1, $2)", Device.Id, id);
        account = id;
        return Done;
    });

    public BackendResult LoginWithToken() => Serve(() =>
    {
        if (database.Query("SELECT account FROM sessions WHERE device = $1", row => row.GetString(0), Device.Id) is not [var id])
            return new("410", "GoneResourceException", "Nobody has logged in here.");

        account = id;
        return Done;
    });

    /// <summary>
    /// Needs no login, and gives the titles without their codes.
    /// </summary>
    public BackendResult GetCouponList() => Serve(() => DoneWith(new()
    {
        ["rows"] = new JsonArray([.. ReadCoupons().Select(coupon => new JsonObject
        {
            ["title"] = new JsonObject { ["S"] = coupon.Title },
            ["old"] = new JsonObject { ["S"] = "false" },
        })]),
    }));

    public BackendResult UseCoupon(string code) => Serve(() =>
    {
        if (account is null)
            return Unauthorized;
        if (ReadCoupons().Find(listed => listed.Code.Equals(code.Trim(), StringComparison.OrdinalIgnoreCase)) is not { } coupon)
            return new("404", "NotFoundException", "Coupon_Unknown");

        var receipt = $"{Guid.NewGuid():N}";
        // The key is account and code, so a second use by the same account changes 0 rows and
        // gives 409. Upper case makes "Gem5" and "GEM5" one coupon, as the key compares text
        // exactly. The last value, 0, marks the row unfinished.
        var added = database.Change("INSERT OR IGNORE INTO used_coupons VALUES ($1, $2, $3, $4, $5, 0)",
            account, coupon.Code.ToUpperInvariant(), receipt, Device.Id, coupon.Diamonds);
        return added > 0
            ? DoneWith(new() { ["receipt"] = receipt, ["diamonds"] = coupon.Diamonds })
            : new("409", Duplicated, "Coupon_Used");
    });

    /// <summary>
    /// Bypasses Serve, so it also works before Initialize; a failed read gives an empty list. The
    /// amounts are those stored at use, whatever the coupon list says now.
    /// </summary>
    public IReadOnlyList<(string Receipt, int Diamonds)> GetUnfinishedCoupons()
    {
        List<(string, int)> unfinished = [];
        ServicesDatabase.Attempt(() => unfinished = database.Query(
            "SELECT receipt, diamonds FROM used_coupons WHERE device = $1 AND NOT finished",
            row => (row.GetString(0), row.GetInt32(1)), Device.Id));
        return unfinished;
    }

    public void FinishCoupon(string receipt) =>
        ServicesDatabase.Attempt(() => database.Change("UPDATE used_coupons SET finished = 1 WHERE receipt = $1", receipt));

    static BackendResult DoneWith(JsonObject value) => Done with { Json = value.ToJsonString() };

    static string Hash(string password, string salt) => Convert.ToHexString(
        Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), HashRounds, HashAlgorithmName.SHA256, HashBytes));

    /// <summary>
    /// Guarded puts a time limit on both the existence check and the read. It must not be called
    /// from within another guarded use, which would still be running and make this one fail.
    /// </summary>
    List<Coupon> ReadCoupons() => database.Guarded(() =>
    {
        var own = Path.Combine(database.Folder, Path.GetFileName(shippedCoupons));
        return ListFile.Read<Coupon>(File.Exists(own) ? own : shippedCoupons);
    });

    BackendResult Serve(Func<BackendResult> request)
    {
        // Stays the answer if the request throws IOException, since the assignment is then not
        // reached.
        var result = Unavailable;
        if (IsInitialized)
            ServicesDatabase.Attempt(() => result = request());
        return result;
    }
}
