using Microsoft.Data.Sqlite;

namespace Brambleshire.Backend.Storage;

/// <summary>
/// Reads a value only as what it should be. SQLite keeps whatever a damaged file holds, and reads text as 0 or a large number as an
/// error, so a stored row is checked before it is trusted.
/// </summary>
internal static class Cells
{
    /// <summary>The column's value if it is a whole number in the given range, else null.</summary>
    public static long? Whole(SqliteDataReader row, int column, long least = long.MinValue, long most = long.MaxValue) =>
        row.GetValue(column) is long value && value >= least && value <= most ? value : null;

    /// <summary>The column's value if it is a whole number that an int holds, else null.</summary>
    public static int? Int(SqliteDataReader row, int column, int least = int.MinValue, int most = int.MaxValue) =>
        (int?)Whole(row, column, least, most);
}
