namespace Brambleshire.Tools.Soak.Damage;

/// <summary>The kind of bytes a file holds, which decides how it can be damaged beyond cutting and flipping.</summary>
public enum Dialect
{
    MessagePack,
    Json,
    Binary,
    Sqlite,
}
