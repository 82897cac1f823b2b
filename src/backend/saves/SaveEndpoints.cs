using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;

namespace Brambleshire.Backend.Saves;

/// <summary>Upload and download of the save, and the check that keeps one device from overwriting another's progress.</summary>
internal sealed class SaveEndpoints(World world)
{
    public void Map(GameApi api)
    {
        api.Map("user/get", Download);
        api.Map("user/set/default", call => Upload(call, overrules: false));
        api.Map("user/set/resolveConflict", call => Upload(call, overrules: true));
    }

    private MessagePackReply Download(Call call) =>
        new((world.Saves.Find(call.UserId) ?? throw Refusal.NotFound("noState")).Map.ToBytes());

    private UploadReply Upload(Call call, bool overrules)
    {
        var upload = SaveCopy.Parse(call.Body) ?? throw Refusal.BadRequest("badState");
        var stored = world.Saves.Find(call.UserId);
        if (stored is not null && !overrules && !upload.Continues(stored))
            return new UploadReply(Sc: null, ConflictWith(stored));

        // The upload's own chain comes first: should this reply be lost, the device's next upload still continues the copy.
        var chainId = upload.ChainId.Length > 0 ? upload.ChainId : stored?.ChainId ?? world.NewId();
        world.Saves.Store(call.UserId, upload.InChain(chainId));
        return new UploadReply(world.Scenario.OmitsChains ? "" : chainId, Conflict: null);
    }

    private static Conflict ConflictWith(SaveCopy stored)
    {
        // The game takes an empty device id for "no conflict". Devices have no names here, so the id serves as both.
        var device = stored.DeviceId.Length > 0 ? stored.DeviceId : "unknown";
        return new Conflict(device, device, stored.ChainId, stored.Level, stored.Coins);
    }

    internal sealed record UploadReply(string? Sc, Conflict? Conflict) : Reply;

    internal sealed record Conflict(string DeviceId, string DeviceName, string ChainId, int Level, int Coins);
}
