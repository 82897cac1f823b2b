/*
 * Loads the save through the game's storage controller and serializes the result again, so a state
 * that loads but cannot be written ends in an exception, not in false.
 */
using Brambleshire.Engine.Hosting;
using Brambleshire.Game.Frame.Logging;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>The player's save, read as loading reads it, then written back.</summary>
public sealed record SaveFormat() : StoredFormat("save", StorageController.SAVE_FILENAME, Dialect.MessagePack)
{
    public override bool Read(string folder)
    {
        // Set before the controller is made, since that is handed no folder.
        App.DataFolder = folder;
        DebugLogAdvanced.forceLog = true;
        if (new StorageController().GetUserState() is not { } state)
            return false;

        SaveSerializer.Serialize(state);
        return true;
    }
}
