using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Brambleshire.Backend.Storage;

namespace Brambleshire.Backend.People;

/// <summary>
/// What other players see of someone's social-network id. A log-in believes a social-network id as it stands, so none may be shown
/// to anyone else: they get a keyed hash of it, which tells people apart and finds no account. The key never leaves the server.
/// </summary>
internal sealed class SocialAliases
{
    /// <summary>Its tables, which <see cref="Storage.Schema"/> makes. Never reword it: a file's tables are compared with this very text.</summary>
    public const string Tables = "CREATE TABLE IF NOT EXISTS secrets (name TEXT PRIMARY KEY, value BLOB NOT NULL)";

    private const string KeyName = "social aliases";
    private const int KeyBytes = 32;

    // All digits, as the network's ids are, so that its picture look-up takes one as it takes an id it does not know. An alias
    // begins with a nought, which none of those ids does, so that a log-in can tell one and refuse it.
    private const int Digits = 19;
    private const ulong Modulus = 10_000_000_000_000_000_000;

    private readonly byte[] _key;

    public SocialAliases(Database database)
    {
        var kept = database.Query("SELECT value FROM secrets WHERE name = ?1", row => row.GetValue(0), KeyName).FirstOrDefault();
        if (kept is byte[] { Length: KeyBytes } key)
        {
            _key = key;
            return;
        }

        // A new key changes everyone's alias, which the game only ever holds for a run.
        _key = RandomNumberGenerator.GetBytes(KeyBytes);
        database.Execute("INSERT OR REPLACE INTO secrets VALUES (?1, ?2)", KeyName, _key);
    }

    public static bool IsAlias(string id) => id.Length == Digits + 1 && id[0] == '0' && id.All(char.IsAsciiDigit);

    /// <summary>Empty for an empty id.</summary>
    public string Of(string socialId)
    {
        if (socialId.Length == 0)
            return "";

        var hash = BinaryPrimitives.ReadUInt64BigEndian(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(socialId)));
        return "0" + (hash % Modulus).ToString(new string('0', Digits), CultureInfo.InvariantCulture);
    }
}
