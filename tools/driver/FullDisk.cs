using Microsoft.Data.Sqlite;

namespace Skyrift.Driver;

/// <summary>Makes a backend's database refuse every write of a save, as a full disk would, while reads go on.</summary>
public static class FullDisk
{
    const string Refusal = "BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END;";

    public static void Fill(string dataDirectory) =>
        Alter(
            dataDirectory,
            $"""
            CREATE TRIGGER IF NOT EXISTS full_on_insert BEFORE INSERT ON saves {Refusal}
            CREATE TRIGGER IF NOT EXISTS full_on_update BEFORE UPDATE ON saves {Refusal}
            """
        );

    public static void Free(string dataDirectory) =>
        Alter(dataDirectory, "DROP TRIGGER IF EXISTS full_on_insert; DROP TRIGGER IF EXISTS full_on_update;");

    // Through a connection of its own, so that the server's store meets the refusal as it would a disk's.
    static void Alter(string dataDirectory, string sql)
    {
        var place = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDirectory, "skyrift.db"),
            Pooling = false,
        };
        using var connection = new SqliteConnection(place.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
