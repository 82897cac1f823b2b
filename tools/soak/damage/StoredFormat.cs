using Brambleshire.Engine.Storage;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>A file that the game or its server keeps, and the code that reads it as a start does.</summary>
/// <param name="FileName">Its name in the data folder.</param>
/// <param name="ChangesWhenRead">A sound file may be rewritten as it is opened, so only its place is checked.</param>
public abstract record StoredFormat(string Name, string FileName, Dialect Dialect, bool ChangesWhenRead = false)
{
    /// <summary>Reads the file in the folder, and uses what it found as the game would.</summary>
    /// <returns>False when the reader judged the file unreadable.</returns>
    public abstract bool Read(string folder);

    /// <summary>Whether the player learns that the file was set aside, as the town tells of each one that the game kept.</summary>
    public virtual bool IsToldOf(string aside) => StoredFile.TakeSetAside().Contains(aside);
}
