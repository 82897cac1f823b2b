using Brambleshire.Backend.Accounts;
using Brambleshire.Backend.Calendar;
using Brambleshire.Backend.Logs;
using Brambleshire.Backend.People;
using Brambleshire.Backend.Saves;
using Brambleshire.Backend.ServiceKit;
using Brambleshire.Backend.Social;
using Brambleshire.Backend.Tournaments;
using Microsoft.Data.Sqlite;

namespace Brambleshire.Backend.Storage;

/// <summary>
/// Every table of the server. A file can pass SQLite's own check with a table's definition damaged, and then every query of
/// that table fails; so each table it holds must be exactly one of these, as SQLite itself writes them down.
/// </summary>
internal static class Schema
{
    private static readonly string[] Statements =
    [
        UserStore.Tables, SessionStore.Tables, SaveStore.Tables, FriendStore.Tables, GiftStore.Tables, CastFriends.Tables,
        LogStore.Tables, EventCalendar.Tables, EntryStore.Tables, KitStore.Tables, SocialAliases.Tables,
    ];

    private static readonly Lazy<HashSet<string>> Model = new(Describe);

    /// <summary>Makes the tables that are missing.</summary>
    public static void Create(Database database)
    {
        foreach (var statement in Statements)
            database.Execute(statement);
    }

    /// <summary>True when everything the file defines is defined as the server would; it may lack tables, which are made later.</summary>
    public static bool Holds(Database database) => Describe(database).IsSubsetOf(Model.Value);

    private static HashSet<string> Describe()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        using var model = new Database(connection);
        connection.Open();
        Create(model);
        return Describe(model);
    }

    private static HashSet<string> Describe(Database database) =>
        [.. database.Query("SELECT type, name, tbl_name, sql FROM sqlite_master", row =>
            string.Join('\u001f', Enumerable.Range(0, 4).Select(column => row.IsDBNull(column) ? "" : row.GetString(column))))];
}
