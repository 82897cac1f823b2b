using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Describes the device to the game server and in the logs.</summary>
public static partial class AppUtils
{
    /// <summary>Stands for the identifier of a device that gives none, which is every desktop.</summary>
    public const string ZERO_ANDROID_DEVICE_ID = "00000000000000000000000000000000";

    private const string DeviceIdKey = "fakeDeviceId";
    private const int BytesInMegabyte = 1024 * 1024;

    /// <summary>Made at the first call and kept in the preferences.</summary>
    public static string GetDeviceId()
    {
        if (Preferences.GetString(DeviceIdKey) == "")
        {
            Preferences.SetString(DeviceIdKey, $"{ZERO_ANDROID_DEVICE_ID}_{DateTimeUtils.GetCurrentTimeInMs()}");
            Preferences.Save();
        }

        return Preferences.GetString(DeviceIdKey);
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
