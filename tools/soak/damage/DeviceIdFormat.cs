using Brambleshire.Engine.Storage;
using Brambleshire.Game.Frame.Utilities;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>The device's own id, read as the first log-in of a start reads it. A blank file is made anew.</summary>
public sealed record DeviceIdFormat() : StoredFormat("device id", "device_id", Dialect.Binary, ChangesWhenRead: true)
{
    public override bool Read(string folder)
    {
        AppUtils.ReadOrMakeDeviceId(folder);
        return !StoredFile.IsThere(Path.Combine(folder, FileName + ".damaged"));
    }
}
