/*
 * Opens the backend's world on a data folder and looks up the save of each owner, so damage that
 * opening alone does not reveal can still surface; a single warning makes the verdict false.
 */
using Brambleshire.Backend;
using Brambleshire.Backend.Hosting;
using Brambleshire.Engine.Storage;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>The backend's database, opened as the server starts, with every stored save read back.</summary>
public sealed record DatabaseFormat(Action<string> Warn) : StoredFormat("database", "server.db", Dialect.Sqlite, ChangesWhenRead: true)
{
    public override bool Read(string folder)
    {
        var warned = false;
        using var world = new World(new BackendOptions
        {
            DataFolder = folder,
            ServerKey = "soak",
            Warn = text =>
            {
                // Warnings may come while opening or while reading, so this captured flag is
                // tested only after the last save.
                warned = true;
                Warn(text);
            },
            SetAside = StoredFile.KeptAside,
        });
        foreach (var owner in world.Saves.Owners())
            world.Saves.Find(owner);

        return !warned;
    }
}
