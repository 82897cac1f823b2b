using Brambleshire.Engine.Storage;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>The preferences, read as the host opens them, then changed and written.</summary>
public sealed record PreferencesFormat() : StoredFormat("preferences", Preferences.FileName, Dialect.Json, ChangesWhenRead: true)
{
    public override bool Read(string folder)
    {
        Preferences.Open(folder);
        var kept = File.Exists(Path.Combine(folder, FileName));
        Preferences.SetInt("soaked", 1);
        Preferences.Save();
        return kept;
    }
}
