using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Describes the device to the game server and in the logs.</summary>
public static partial class AppUtils
{
    /// <summary>Stands for the identifier of a device that gives none.</summary>
    public const string ZERO_ANDROID_DEVICE_ID = "00000000000000000000000000000000";

    private const string DeviceIdFile = "device_id";
    private const int IdBits = 128;
    private const int MostIdBytes = 256;
    private const int BytesInMegabyte = 1024 * 1024;

    private static (string? Folder, string Id) _device;

    /// <summary>Made at the first start and kept in a file of its own, since a reset deletes the preferences.</summary>
    public static string GetDeviceId()
    {
        if (_device.Folder != App.DataFolder)
            _device = (App.DataFolder, ReadOrMakeDeviceId(App.DataFolder));
        return _device.Id;
    }

    /// <summary>
    /// The server knows a player by this id, so it is 128 bits from the system's cryptographic source, which no one can guess and
    /// no seed repeats, readable by its owner only. An id kept in the older form, the zero identifier and the first start's
    /// milliseconds, stays: the player's account is known by it. Without a folder, or if the file cannot be kept, the id lasts for
    /// this run only.
    /// </summary>
    public static string ReadOrMakeDeviceId(string dataFolder)
    {
        var made = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(IdBits / 8));
        if (dataFolder == "")
            return made;

        var path = Path.Combine(dataFolder, DeviceIdFile);
        try
        {
            if (ReadDeviceId(path) is { } kept)
                return kept;

            AtomicFile.Write(path, Encoding.UTF8.GetBytes(made), ownerOnly: true);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The device id cannot be kept: {error.Message}");
        }

        return made;
    }

    /// <returns>The kept id, or null when there is none; one that is damaged is set aside, for the player to be told.</returns>
    private static string? ReadDeviceId(string path)
    {
        try
        {
            if (StoredFile.Read(path, MostIdBytes) is not { } bytes || Encoding.UTF8.GetString(bytes).Trim() is not { Length: > 0 } text)
                return null;
            if (KeptDeviceId().IsMatch(text))
                return text;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // One that the system refuses to read, for want of permission say, is set aside as a damaged one is: a new id made
            // for this run alone would log in to a new account at each start, and the player would not know why.
        }

        Log.Warning($"The device id cannot be read, and a new one is made. The old file is kept as {StoredFile.SetAside(path)}.");
        return null;
    }

    /// <summary>
    /// A link that has not been set opens nothing, and one without a scheme is a page shipped with the game. Where no browser opens, the
    /// address goes to the clipboard and a toast says so, rather than the tap seeming to do nothing.
    /// </summary>
    public static void OpenLink(string link)
    {
        var address = link == "" ? null : Documents.IsDocument(link) ? Documents.AddressOf(link) : link;
        if (address is null || App.OpenLink(address))
            return;

        App.CopyToClipboard(address);
        WindowsController.Instance.OpenImmediate(WindowsConstants.HINT, new HintIncomingData { text = Texts.Get("Links.NotOpened") });
    }

    public static string GetDeviceModel() => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string GetOperatingSystem() => RuntimeInformation.OSDescription;

    /// <summary>The first dotted number in the system's description, or else the whole description.</summary>
    public static string GetMobileOSVersion() =>
        VersionNumber().Match(GetOperatingSystem()) is { Success: true } match ? match.Value : GetOperatingSystem();

    /// <summary>The platform as the servers know this client.</summary>
    public static string GetCurrentPlatform() => "android";

    public static string GetSystemMemoryMB() => $"{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesInMegabyte}MB";

    /// <summary>What stands between the first "?" of the link that started the game and the next, or the end.</summary>
    public static string GetQueryString() => App.LaunchLink.Split('?') is [_, var query, ..] ? query : "";

    public static string? GetInstallReferrer()
    {
        Log.Info($"GET INSTALL REFERRER {App.InstallReferrer ?? "null"}");
        return App.InstallReferrer;
    }

    [GeneratedRegex(@"\d+\.\d+(\.\d+)?")]
    private static partial Regex VersionNumber();

    /// <summary>This device's own id, or one made in the older form.</summary>
    [GeneratedRegex(@"^[0-9a-f]{32}(_[0-9]{1,20})?$")]
    private static partial Regex KeptDeviceId();
}
