/*
 * Gives tests throwaway databases on a private server. The constructor creates the data folder and
 * starts the server, NewDatabase then hands out connection strings, and Dispose stops the server
 * and deletes everything. Server tools run as the postgres user when the tests run as root.
 */
using System.Diagnostics;
using Npgsql;

namespace Gleamhollow.Server.Tests;

/// <summary>A real PostgreSQL made from the installed binaries, reachable only through a socket in its own temporary folder.</summary>
public sealed class PostgresCluster : IDisposable
{
    private const string DebianVersions = "/usr/lib/postgresql";

    private readonly string folder = Directory.CreateTempSubdirectory("gleamhollow-pg-").FullName;

    public PostgresCluster()
    {
        // The temporary folder belongs to the user who made it, so postgres could not write there
        // without this.
        if (Environment.IsPrivilegedProcess)
            Run("chown", "postgres", folder);
        RunTool("initdb", "-D", Data, "-U", "postgres", "-A", "trust", "-E", "UTF8", "--no-locale", "--no-sync");
        // The -k option puts the socket in the folder, the empty listen_addresses turns TCP off,
        // and -w returns only once connections are accepted.
        RunTool("pg_ctl", "-D", Data, "-l", Path.Combine(folder, "log"), "-o", $"-k {folder} -c listen_addresses=''", "-w", "start");
    }

    private string Data => Path.Combine(folder, "data");

    /// <summary>Makes an empty database and returns its connection string.</summary>
    public string NewDatabase()
    {
        // The N format has only hexadecimal digits, so the name needs no quoting in SQL.
        var name = $"test_{Guid.NewGuid():N}";
        Execute($"CREATE DATABASE {name}");
        return ConnectionString(name);
    }

    public void Execute(string sql)
    {
        using var connection = new NpgsqlConnection(ConnectionString("postgres"));
        connection.Open();
        new NpgsqlCommand(sql, connection).ExecuteNonQuery();
    }

    public void Dispose()
    {
        // An immediate stop does not wait for clients that are still connected; -w makes sure the
        // server has ended before its files go.
        RunTool("pg_ctl", "-D", Data, "-m", "immediate", "-w", "stop");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A host that is a folder path makes Npgsql connect through the Unix socket there.
    /// </summary>
    private string ConnectionString(string database) => $"Host={folder};Username=postgres;Database={database}";

    private void RunTool(string name, params string[] args)
    {
        var installed = Directory.Exists(DebianVersions) ? Directory.GetDirectories(DebianVersions) : [];
        // Paths are compared as text, so 16 wins over 15; with no installed match the bare name is
        // looked up on the PATH.
        var tool = installed.Select(version => Path.Combine(version, "bin", name)).Where(File.Exists).Max() ?? name;
        // PostgreSQL refuses to run as root.
        if (Environment.IsPrivilegedProcess)
            Run("setpriv", ["--reuid=postgres", "--regid=postgres", "--init-groups", tool, .. args]);
        else
            Run(tool, args);
    }

    private void Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program, args) { WorkingDirectory = folder, RedirectStandardError = true };
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed: {process.StandardError.ReadToEnd()}");
    }
}
