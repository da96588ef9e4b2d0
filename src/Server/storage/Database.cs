using System.Globalization;
using Karvel.FriscaWinterGames.Engine;
using Microsoft.Data.Sqlite;

namespace Karvel.FriscaWinterGames.Server.Storage;

/// <summary>
/// The server's SQLite file. Statements are interpolated strings whose holes become parameters, so no value can ever be read
/// as SQL. They must run inside <see cref="InTransaction{T}"/>, which serves one caller at a time.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "Server.db";
    private const string DamagedSuffix = ".damaged";

    // SQLite's result codes.
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static readonly string[] JournalSuffixes = ["-journal", "-wal", "-shm"];

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    private Database(string path) =>
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>Opens the file in the folder, or makes it. A damaged one is set aside and replaced by an empty one.</summary>
    /// <param name="report">Hears, in a sentence for the operator, that a damaged file was set aside.</param>
    public static Database Open(string folder, Action<string>? report = null)
    {
        Directory.CreateDirectory(folder);
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        if (FileKinds.At(path) is not (FileKind.Nothing or FileKind.Regular) and var kind)
            return Replace(path, $"it is {kind.Describe()}", report);

        try
        {
            return OpenFile(path);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return Replace(path, error.Message.TrimEnd('.'), report);
        }
    }

    /// <summary>All of the work is stored when this returns, and none of it when it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void InTransaction(Action work) => InTransaction(() =>
    {
        work();
        return true;
    });

    public void Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the only row; 0 without a row.</summary>
    public long QueryNumber(FormattableString sql) => Query(sql, row => row.GetInt64(0)).SingleOrDefault();

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private static Database OpenFile(string path)
    {
        CreateForOwnerOnly(path);
        var database = new Database(path);
        try
        {
            database.connection.Open();
            using var setUp = new SqliteCommand(EmbeddedFile.ReadText("Schema.sql"), database.connection);
            setUp.ExecuteNonQuery();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    private static Database Replace(string path, string damage, Action<string>? report)
    {
        var kept = SetAside(path);
        report?.Invoke($"{path} is damaged ({damage}); it was kept as {Path.GetFileName(kept)}, and the boards start empty.");
        return OpenFile(path);
    }

    /// <summary>The file is not a database, or its pages contradict each other. A busy or locked file is not damaged.</summary>
    private static bool IsDamage(SqliteException error) => error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    /// <summary>
    /// Moves the file, with the journal that belongs to it, to a name that no earlier damaged copy has. A folder in the
    /// file's place is moved the same way.
    /// </summary>
    /// <returns>The new name of the file.</returns>
    private static string SetAside(string path)
    {
        var kept = path + DamagedSuffix;
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{path}{DamagedSuffix}-{copy}";

        if (Directory.Exists(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        foreach (var journal in JournalSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + journal, kept + journal);
        return kept;
    }

    /// <summary>The file holds the signing key. SQLite gives its journal the same permissions.</summary>
    private static void CreateForOwnerOnly(string path)
    {
        // Closing a second handle would release the locks of another server in this process.
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;

        File.Open(path, new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        }).Dispose();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = sql.GetArguments()
            .Select((value, index) => command.Parameters.AddWithValue($"@p{index}", value ?? DBNull.Value).ParameterName)
            .ToArray<object>();
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
