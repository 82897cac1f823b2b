/*
 * Saves notifications in a compact binary form: a version byte, the count, then the fields of each
 * in a fixed order. Serialize builds everything in memory before it touches the file. Deserialize
 * fills notifications made by the platform, and answers a damaged file by setting it aside and
 * returning null. Icons and the Reschedule flag are not stored, so a restored notification lacks
 * them.
 */
using Brambleshire.Outside.Notifications;

namespace Brambleshire.Game.Server.Notifications;

/// <summary>Keeps the pending notifications in a file. Losing it costs only reminders, so no fault of it stops the game.</summary>
public sealed class NotificationsFile(string path) : IPendingNotificationsSerializer
{
    private const byte Version = 0;

    /// <summary>Thousands of reminders; the game keeps a handful.</summary>
    private const int MaxBytes = 1024 * 1024;

    public void Serialize(IReadOnlyList<PendingNotification> notifications)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (var pending in notifications)
            Write(writer, pending.Notification);

        try
        {
            // BinaryWriter passes its output straight to the memory stream, so the array is
            // complete without a flush.
            AtomicFile.Write(path, bytes.ToArray());
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"The pending notifications cannot be written to {path}: {error.Message}");
        }
    }

    /// <summary>
    /// Null means no file or an unreadable one; a stored count of zero gives an empty list. Besides
    /// file errors, a malformed text length raises FormatException, and a tick count outside
    /// DateTime's range raises ArgumentOutOfRangeException.
    /// </summary>
    public IReadOnlyList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform)
    {
        try
        {
            return StoredFile.Read(path, MaxBytes) is { } bytes ? ReadAll(bytes, platform) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error) || error is FormatException or ArgumentOutOfRangeException)
        {
            KeepAside(error.Message);
            return null;
        }
    }

    private static List<IGameNotification> ReadAll(byte[] bytes, IGameNotificationsPlatform platform)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        _ = reader.ReadByte();

        // The count is not trusted with an allocation: a false one runs into the end of the file.
        List<IGameNotification> notifications = [];
        var count = reader.ReadInt32();
        if (count < 0)
            throw new FormatException($"The file says it holds {count} notifications.");

        // All or nothing: if the count says 3 and the bytes end after 2, the third read throws and
        // the first two are discarded as well.
        for (var left = count; left > 0; left--)
            notifications.Add(Read(reader, platform.CreateNotification()));
        return notifications;
    }

    /// <summary>The next write would replace the file, which may yet tell what went wrong with it.</summary>
    private void KeepAside(string reason)
    {
        try
        {
            // The file is set aside while this message is being built, so taking out the warning
            // would also leave the file in place.
            Log.Warning($"The pending notifications cannot be read, and are kept as {StoredFile.SetAside(path)}: {reason}");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"The pending notifications in {path} can be neither read nor set aside: {reason} {error.Message}");
        }
    }

    /// <summary>
    /// Read takes the fields in exactly this order, so the two have to change together. The four
    /// texts must not be null, which BinaryWriter refuses.
    /// </summary>
    private static void Write(BinaryWriter writer, IGameNotification notification)
    {
        WriteOptional(writer, notification.Id);
        writer.Write(notification.Title);
        writer.Write(notification.Body);
        writer.Write(notification.Subtitle);
        writer.Write(notification.Group);
        WriteOptional(writer, notification.BadgeNumber);
        // No delivery time is stored as 0 ticks, which Read turns into the first day of year 1 and
        // not back into null.
        writer.Write(notification.DeliveryTime?.Ticks ?? 0);
    }

    private static IGameNotification Read(BinaryReader reader, IGameNotification notification)
    {
        notification.Id = ReadOptional(reader);
        notification.Title = reader.ReadString();
        notification.Body = reader.ReadString();
        notification.Subtitle = reader.ReadString();
        notification.Group = reader.ReadString();
        notification.BadgeNumber = ReadOptional(reader);
        // Ticks carry no time zone; the time is marked as local to match the local clock it is
        // compared with.
        notification.DeliveryTime = new DateTime(reader.ReadInt64(), DateTimeKind.Local);
        return notification;
    }

    /// <summary>
    /// A flag byte says whether a number follows: null takes one byte, and 5 takes five.
    /// </summary>
    private static void WriteOptional(BinaryWriter writer, int? number)
    {
        writer.Write(number.HasValue);
        if (number is { } value)
            writer.Write(value);
    }

    private static int? ReadOptional(BinaryReader reader) => reader.ReadBoolean() ? reader.ReadInt32() : null;
}
