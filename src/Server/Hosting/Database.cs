using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Gamehub.Server.Hosting;

/// <summary>
/// Everything that must last. Any thread may call it; calls and transactions take turns. A column fills the member of the same
/// name, underscores aside; a positional record must take whole numbers as <see cref="long"/>, in the order of the columns.
/// </summary>
public sealed class Database : IDisposable
{
    private static readonly TimeSpan s_claimPatience = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_claimLook = TimeSpan.FromMilliseconds(50);

    private readonly Lock _gate = new();
    private readonly FileStream _claim;
    private readonly SqliteConnection _connection;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Database(string directory, IEnumerable<string> schemas)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(directory);
        else
            Directory.CreateDirectory(directory, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // A second server on the same data would take the first one's running matches for ones that were cut short.
        _claim = Claim(Path.Combine(directory, "in-use"));
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(directory, "gamehub.db"), Pooling = false };
        _connection = new SqliteConnection(source.ToString());
        try
        {
            _connection.Open();
            Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");
            Transaction(() => Run(string.Join(";\n", schemas)));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Takes the data for this server alone. A server that has stopped listening holds it until its last writes are done, which
    /// a game started again straight after quitting would otherwise meet, so a held claim is tried again for a few seconds.
    /// </summary>
    private static FileStream Claim(string path)
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(s_claimLook))
        {
            try
            {
                return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (watch.Elapsed < s_claimPatience)
            {
                // Held by another server, which may be on its way out.
            }
        }
    }

    /// <summary>Gives the number of rows that changed.</summary>
    public int Execute(string sql, object? parameters = null)
    {
        lock (_gate)
            return Open.Execute(sql, parameters);
    }

    public List<T> Query<T>(string sql, object? parameters = null)
    {
        lock (_gate)
            return Open.Query<T>(sql, parameters).AsList();
    }

    /// <summary>The first row; null or zero when there is none.</summary>
    public T? First<T>(string sql, object? parameters = null)
    {
        lock (_gate)
            return Open.QueryFirstOrDefault<T>(sql, parameters);
    }

    /// <summary>
    /// Keeps all that the work changes or, if it throws, none of it. Transactions nest; the work must not wait.
    /// </summary>
    public T Transaction<T>(Func<T> work)
    {
        lock (_gate)
        {
            Run("SAVEPOINT work");
            try
            {
                var result = work();
                Run("RELEASE work");
                return result;
            }
            catch
            {
                RollBack();
                throw;
            }
        }
    }

    /// <inheritdoc cref="Transaction{T}"/>
    public void Transaction(Action work) => Transaction(() =>
    {
        work();
        return Nothing.Value;
    });

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
            _claim.Dispose();
        }
    }

    // Left to itself the mapper would open a closed connection again.
    private SqliteConnection Open =>
        _connection.State == System.Data.ConnectionState.Open ? _connection : throw new ObjectDisposedException(nameof(Database));

    private void RollBack()
    {
        // After some errors, such as a full disk, SQLite has rolled everything back by itself.
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            Run("ROLLBACK TO work; RELEASE work");
    }

    private void Run(string sql)
    {
        using var command = new SqliteCommand(sql, Open);
        command.ExecuteNonQuery();
    }
}
