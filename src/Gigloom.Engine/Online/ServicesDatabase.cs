using Microsoft.Data.Sqlite;

namespace Gigloom.Engine;

/// <summary>
/// The state of the embedded services: one SQLite file apart from the save, which several installs may share. It is open only
/// for the length of a call, and every call throws <see cref="IOException"/> when the file cannot be used.
/// </summary>
public sealed class ServicesDatabase(string folder)
{
    public const string FileName = "services.db";

    // Calls are made from the frame, so neither another install's lock nor a share that has gone away is waited for any longer.
    const int LockPatienceSeconds = 1;
    const int DiskPatienceSeconds = 4;

    const string Schema = """
        CREATE TABLE IF NOT EXISTS player (slot INTEGER PRIMARY KEY CHECK (slot = 1), id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS transactions
            (id TEXT PRIMARY KEY, device TEXT NOT NULL, product TEXT NOT NULL, state INTEGER, time INTEGER, finished INTEGER);
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, salt TEXT NOT NULL, hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sessions (device TEXT PRIMARY KEY, account TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS used_coupons
            (account TEXT, code TEXT, receipt TEXT, device TEXT, diamonds INTEGER, finished INTEGER, PRIMARY KEY (account, code));
        CREATE TABLE IF NOT EXISTS cloud (player TEXT, key TEXT, value NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS scores (board TEXT, player TEXT, day TEXT, score INTEGER, PRIMARY KEY (board, player, day));
        """;

    Task lastUse = Task.CompletedTask;

    public string Folder => folder;

    string FilePath => Path.Combine(folder, FileName);

    /// <summary>Runs a statement, whose parameters are $1, $2 and so on, and answers how many rows it changed.</summary>
    internal int Change(string sql, params object[] values) => ChangeEach(sql, [values]);

    /// <summary>Runs a statement once for each set of values: for all of them or for none.</summary>
    internal int ChangeEach(string sql, IReadOnlyList<object[]> sets) => Guarded(() =>
    {
        Directory.CreateDirectory(folder);
        using var database = Connect();
        using var transaction = database.BeginTransaction();
        var changed = 0;
        foreach (var values in sets)
        {
            using var command = Command(database, $"{Schema}\n{sql}", values);
            changed += command.ExecuteNonQuery();
        }
        transaction.Commit();
        return changed;
    });

    /// <summary>No rows while nothing has ever been written.</summary>
    internal List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) => Guarded(() =>
    {
        List<T> found = [];
        if (new FileInfo(FilePath) is not { Exists: true, Length: > 0 })
            return found;

        using var database = Connect();
        using var command = Command(database, sql, values);
        using var rows = command.ExecuteReader();
        while (rows.Read())
            found.Add(read(rows));
        return found;
    });

    /// <summary>Runs steps that use the file and answers whether they could; if not, the log says why.</summary>
    internal static bool Attempt(Action steps)
    {
        try
        {
            steps();
            return true;
        }
        catch (IOException trouble)
        {
            Journal.Warn(trouble.Message);
            return false;
        }
    }

    /// <summary>Uses the folder on a thread that can be left behind. While one is, further uses fail at once.</summary>
    internal T Guarded<T>(Func<T> use)
    {
        try
        {
            if (!lastUse.IsCompleted)
                throw new TimeoutException("It still does not answer.");

            var running = Task.Factory.StartNew(use, TaskCreationOptions.LongRunning);
            lastUse = running;
            return running.WaitAsync(TimeSpan.FromSeconds(DiskPatienceSeconds)).GetAwaiter().GetResult();
        }
        catch (Exception trouble)
            when (trouble is SqliteException or IOException or UnauthorizedAccessException
                or ArgumentException or InvalidOperationException or TimeoutException)
        {
            throw new IOException($"The services folder \"{folder}\" cannot be used: {trouble.Message}", trouble);
        }
    }

    static SqliteCommand Command(SqliteConnection database, string sql, object[] values)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (i, value) in values.Index())
            command.Parameters.AddWithValue($"${i + 1}", value);
        return command;
    }

    SqliteConnection Connect()
    {
        var settings =
            new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false, DefaultTimeout = LockPatienceSeconds };
        var database = new SqliteConnection(settings.ToString());
        database.Open();
        return database;
    }
}
