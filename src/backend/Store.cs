using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Skyrift.Backend;

/// <summary>The database of accounts, saves and event names. Every change is on disk when its method returns.</summary>
public sealed class Store : IDisposable
{
    public const int MaxEvents = 10_000;

    // SQLITE_FULL.
    const int DiskFull = 13;

    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS users (id TEXT PRIMARY KEY, token_hash TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS saves (user_id TEXT PRIMARY KEY, document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS events (id INTEGER PRIMARY KEY, name TEXT NOT NULL, logged_at TEXT NOT NULL);
        """;

    readonly Lock gate = new();
    readonly SqliteConnection connection;

    public Store(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            KeepPrivate(path);
            connection.Open();
            Run(Schema);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == DiskFull)
        {
            connection.Dispose();
            throw new IOException(
                $"The disk that holds the database {path} is full; free some space and start again.",
                error
            );
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw new IOException($"The database {path} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>Makes an account. Only the token's hash is kept, so this is the one time it can be seen.</summary>
    public (string UserId, string Token) CreateUser()
    {
        var userId = RandomNumberGenerator.GetHexString(24, lowercase: true);
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        Run("INSERT INTO users VALUES ($1, $2)", userId, Hash(token));
        return (userId, token);
    }

    public string? FindUser(string token) =>
        Run("SELECT id FROM users WHERE token_hash = $1", Hash(token)).SingleOrDefault();

    public string? ReadSave(string userId) =>
        Run("SELECT document FROM saves WHERE user_id = $1", userId).SingleOrDefault();

    public void WriteSave(string userId, string document) =>
        Run("INSERT OR REPLACE INTO saves VALUES ($1, $2)", userId, document);

    public void DeleteSave(string userId) => Run("DELETE FROM saves WHERE user_id = $1", userId);

    /// <summary>Adds the names of a JSON array, and drops the oldest beyond <see cref="MaxEvents"/>.</summary>
    public void AddEvents(string namesJson, DateTime utc) =>
        Run(
            """
            INSERT INTO events (name, logged_at) SELECT value, $2 FROM json_each($1);
            DELETE FROM events WHERE id <= (SELECT max(id) FROM events) - $3;
            """,
            namesJson,
            utc.ToString("O"),
            MaxEvents
        );

    /// <summary>The event names that are kept, oldest first.</summary>
    public IReadOnlyList<string> ReadEvents() => Run("SELECT name FROM events ORDER BY id");

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    // SQLite gives its journals the rights of the database, so a database made private stays so whole.
    static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };
        new FileStream(path, options).Dispose();
    }

    static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>Runs statements with the values bound to $1, $2 and so on, and returns the first column.</summary>
    List<string> Run(string sql, params object[] values)
    {
        lock (gate)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            for (var i = 0; i < values.Length; i++)
                command.Parameters.AddWithValue($"${i + 1}", values[i]);

            using var reader = command.ExecuteReader();
            var column = new List<string>();
            do
            {
                while (reader.Read())
                    column.Add(reader.GetString(0));
            } while (reader.NextResult());
            return column;
        }
    }
}
