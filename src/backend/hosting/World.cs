using Brambleshire.Backend.Accounts;
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Calendar;
using Brambleshire.Backend.Logs;
using Brambleshire.Backend.People;
using Brambleshire.Backend.Saves;
using Brambleshire.Backend.Social;
using Brambleshire.Backend.Sockets;
using Brambleshire.Backend.Storage;
using Microsoft.Data.Sqlite;

namespace Brambleshire.Backend.Hosting;

/// <summary>
/// The state that features share. Handlers, socket frames and scheduled work all enter through <see cref="Run{T}"/>, one at
/// a time, so feature code needs no locks of its own.
/// </summary>
internal sealed class World : IDisposable
{
    private readonly TimeProvider _clock;

    public World(BackendOptions options)
    {
        _clock = options.Clock;
        Warn = options.Warn;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Signer = new Signer(options.ServerKey);
        Database = DatabaseFile.Open(options.DataFolder, Warn, options.SetAside);
        Users = new UserStore(Database);
        Sessions = new SessionStore(Database);
        Saves = new SaveStore(Database);
        Friends = new FriendStore(Database, Warn);
        Logs = new LogStore(Database);
        Calendar = new EventCalendar(Database);
        Aliases = new SocialAliases(Database);
        Players = new Players(Saves, Aliases);
        Scheduler = new Scheduler(this);
        Sockets = new SocketHub(this);
        Scenario = new Scenario(this);
    }

    public Lock Gate { get; } = new();
    public Action<string> Warn { get; }
    public Random Random { get; }
    public Signer Signer { get; }
    public Database Database { get; }
    public UserStore Users { get; }
    public SessionStore Sessions { get; }
    public SaveStore Saves { get; }
    public FriendStore Friends { get; }
    public LogStore Logs { get; }
    public EventCalendar Calendar { get; }
    public SocialAliases Aliases { get; }
    public Players Players { get; }
    public Scheduler Scheduler { get; }
    public SocketHub Sockets { get; }
    public Scenario Scenario { get; }

    public DateTimeOffset Now => _clock.GetUtcNow();

    /// <summary>A new identifier that follows the seed, and so is no secret.</summary>
    public string NewId() => Random.GetHexString(24, lowercase: true);

    /// <summary>Runs work alone and in one transaction: if it throws, it has stored nothing.</summary>
    public T Run<T>(Func<T> work)
    {
        lock (Gate)
            return Database.InTransaction(work);
    }

    /// <summary>Starts the database's write-ahead log, as <see cref="Storage.Database.StartLog"/> says. A failure is left to the first
    /// request that stores something, which reports it to its caller.</summary>
    public void StartLog()
    {
        try
        {
            Run(() =>
            {
                Database.StartLog();
                return true;
            });
        }
        catch (SqliteException)
        {
        }
    }

    /// <summary>Runs work that has no caller to fail to, and reports its failure instead.</summary>
    public void RunGuarded(string what, Action work)
    {
        try
        {
            Run(() =>
            {
                work();
                return true;
            });
        }
        catch (Exception failure)
        {
            Warn($"The server failed on {what}: {failure}");
        }
    }

    public void Dispose()
    {
        lock (Gate)
            Database.Dispose();
    }
}
