using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Gigloom.Engine;

/// <summary>
/// One SQLite file of preferences. Each row carries a digest, since SQLite's own check sees a broken structure but not a
/// changed value. It uses the rollback journal, so that a save at rest is a single file and can be read on a read-only disk.
/// </summary>
sealed class SaveFile(string path)
{
    const int GenericError = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    public bool Exists => File.Exists(path);

    /// <summary>The file was found damaged and has not been set aside yet.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>Everything in the file; null if it is missing or damaged.</summary>
    public Dictionary<string, PrefValue>? Read()
    {
        if (!Exists)
            return null;
        var values = ReadVerified(path);
        IsDamaged = values is null;
        return values;
    }

    /// <summary>Brings the given keys up to date in one transaction. False if the file turns out to be damaged.</summary>
    public bool TryUpdate(IEnumerable<string> keys, Dictionary<string, PrefValue> values)
    {
        try
        {
            using var database = Connect(path, SqliteOpenMode.ReadWrite);
            Write(database, keys, values);
            return true;
        }
        catch (SqliteException e) when (MeansDamage(e))
        {
            IsDamaged = true;
            return false;
        }
    }

    /// <summary>Writes a whole new file beside this one, reads it back, and only then moves it into place.</summary>
    public void Replace(Dictionary<string, PrefValue> values)
    {
        string draft = path + ".new";
        File.Delete(JournalOf(draft));
        File.Delete(draft);
        using (var database = Connect(draft, SqliteOpenMode.ReadWriteCreate))
        {
            using var create = database.CreateCommand();
            create.CommandText = "CREATE TABLE prefs (key TEXT PRIMARY KEY, kind INTEGER, value TEXT, digest INTEGER)";
            create.ExecuteNonQuery();
            Write(database, values.Keys, values);
        }
        if (ReadVerified(draft)?.Count != values.Count)
            throw new IOException($"{draft} does not read back as it was written.");

        if (IsDamaged && Exists)
            SetAside();
        IsDamaged = false;
        File.Delete(JournalOf(path));
        File.Move(draft, path, overwrite: true);
    }

    void SetAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(path, aside);
        if (File.Exists(JournalOf(path)))
            File.Move(JournalOf(path), JournalOf(aside), overwrite: true);
    }

    static Dictionary<string, PrefValue>? ReadVerified(string file)
    {
        try
        {
            using var database = Connect(file, SqliteOpenMode.ReadWrite);
            using var command = database.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            if (command.ExecuteScalar() is not "ok")
                return null;

            command.CommandText = "SELECT key, kind, CAST(value AS BLOB), digest FROM prefs";
            using var rows = command.ExecuteReader();
            Dictionary<string, PrefValue> values = [];
            while (rows.Read())
            {
                if ((rows[0], rows[1], rows[2], rows[3]) is not (string key, long kind, byte[] bytes, long digest))
                    return null;
                string text = Encoding.UTF8.GetString(bytes);
                if (digest != Digest(key, kind, text))
                    return null;
                values[key] = PrefValue.Parse((PrefKind)kind, text);
            }
            return values;
        }
        catch (SqliteException e) when (MeansDamage(e))
        {
            return null;
        }
    }

    static void Write(SqliteConnection database, IEnumerable<string> keys, Dictionary<string, PrefValue> values)
    {
        using var transaction = database.BeginTransaction();
        foreach (string key in keys)
        {
            using var command = database.CreateCommand();
            command.Parameters.AddWithValue("$key", key);
            if (values.TryGetValue(key, out var value))
            {
                string text = value.ToString();
                command.CommandText = "REPLACE INTO prefs VALUES ($key, $kind, $value, $digest)";
                command.Parameters.AddWithValue("$kind", (int)value.Kind);
                command.Parameters.AddWithValue("$value", text);
                command.Parameters.AddWithValue("$digest", Digest(key, (int)value.Kind, text));
            }
            else
            {
                command.CommandText = "DELETE FROM prefs WHERE key = $key";
            }
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 2 };
        var database = new SqliteConnection(settings.ToString());
        database.Open();
        return database;
    }

    static long Digest(string key, long kind, string text) =>
        BitConverter.ToInt64(SHA256.HashData(Encoding.UTF8.GetBytes($"{key}\n{kind}\n{text}")));

    // Our statements are fixed, so a generic error means that the table is not there, as in a file cut to nothing.
    static bool MeansDamage(SqliteException e) => e.SqliteErrorCode is GenericError or Corrupt or NotADatabase;

    static string JournalOf(string file) => file + "-journal";
}
