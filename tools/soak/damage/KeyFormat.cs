using Brambleshire.Engine.Storage;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>A signing key, read as the host reads it before the server starts. A blank file is made anew.</summary>
public sealed record KeyFormat(string Name, string FileName) : StoredFormat(Name, FileName, Dialect.Binary, ChangesWhenRead: true)
{
    public override bool Read(string folder)
    {
        KeyFile.ReadOrMake(Path.Combine(folder, FileName));
        return !StoredFile.IsThere(Path.Combine(folder, FileName + ".damaged"));
    }
}
