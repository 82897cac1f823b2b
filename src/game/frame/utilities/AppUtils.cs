using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Describes the device to the game server and in the logs.</summary>
public static partial class AppUtils
{
    /// <summary>Stands for the identifier of a device that gives none, which is every desktop.</summary>
    public const string ZERO_ANDROID_DEVICE_ID = "00000000000000000000000000000000";

    private const string DeviceIdFile = "device_id";
    private const int BytesInMegabyte = 1024 * 1024;

    private static (string? Folder, string Id) _device;

    /// <summary>Made at the first start and kept in a file of its own, since a reset deletes the preferences.</summary>
    public static string GetDeviceId()
    {
        if (_device.Folder != App.DataFolder)
            _device = (App.DataFolder, ReadOrMakeDeviceId(App.DataFolder));
        return _device.Id;
    }

    /// <summary>Without a folder, or if the file cannot be kept, the id lasts for this run only.</summary>
    public static string ReadOrMakeDeviceId(string dataFolder)
    {
        var made = $"{ZERO_ANDROID_DEVICE_ID}_{DateTimeUtils.GetCurrentTimeInMs()}";
        if (dataFolder == "")
            return made;

        var path = Path.Combine(dataFolder, DeviceIdFile);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
                return kept;

            AtomicFile.Write(path, Encoding.UTF8.GetBytes(made), ownerOnly: true);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"The device id cannot be kept: {error.Message}");
        }

        return made;
    }

    /// <summary>A link that has not been set opens nothing, and one without a scheme is a page shipped with the game.</summary>
    public static void OpenLink(string link)
    {
        if (link == "")
            return;

        if (Documents.IsDocument(link))
            Documents.Open(link);
        else
            App.OpenLink(link);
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
}
