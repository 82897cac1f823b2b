using System.Buffers.Binary;
using System.Text;

namespace Brambleshire.Tools.Soak.Damage;

/// <summary>Makes damaged copies of a sound file, as a disk, a crash, a careless editor or a hostile one would.</summary>
public static class Damager
{
    private const int DeepestNesting = 200_000;

    /// <summary>MessagePack's markers of nil, flags, numbers, texts, bytes, lists and maps.</summary>
    private static readonly byte[] MessagePackMarkers = [0xc0, 0xc2, 0xc3, 0xca, 0xcb, 0xcc, 0xcf, 0xd0, 0xd3, 0xd9, 0xc4, 0x90, 0x93, 0x80, 0x82, 0xa0, 0xa3];

    /// <summary>Headers that promise far more than any file holds: a list, a map, a text and bytes of about 2^31.</summary>
    private static readonly byte[][] MessagePackLengths =
        [[0xdd, 0x7f, 0xff, 0xff, 0xff], [0xdf, 0x7f, 0xff, 0xff, 0xff], [0xdb, 0x7f, 0xff, 0xff, 0xff], [0xc6, 0xff, 0xff, 0xff, 0xff]];

    private static readonly string[] JsonValues = ["{}", "[]", "true", "null", "1e999", "-1", "1.5", "\"x\"", "2147483648", "\"\\ud800\""];

    /// <summary>The names of the damages, each of which suits every dialect.</summary>
    public static readonly string[] Kinds = ["cut", "flip", "garbage", "wrong type", "huge length", "deep nesting"];

    /// <returns>A damaged copy; the sound bytes are left as they are.</returns>
    public static byte[] Damage(byte[] sound, string kind, Dialect dialect, Random chance) => kind switch
    {
        "cut" => sound[..chance.Next(sound.Length)],
        "flip" => Flip(sound, chance),
        "garbage" => Overwrite(sound, chance.Next(sound.Length), chance.GetItems<byte>([0, 0xff, .. MessagePackMarkers], chance.Next(1, 64))),
        "wrong type" => WrongType(sound, dialect, chance),
        "huge length" => HugeLength(sound, dialect, chance),
        "deep nesting" => DeepNesting(sound, dialect, chance),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    private static byte[] Flip(byte[] sound, Random chance)
    {
        var damaged = sound.ToArray();
        for (var flips = chance.Next(1, 9); flips > 0; flips--)
            damaged[chance.Next(damaged.Length)] ^= (byte)(1 << chance.Next(8));

        return damaged;
    }

    private static byte[] WrongType(byte[] sound, Dialect dialect, Random chance)
    {
        if (dialect == Dialect.Json)
        {
            // A value after some key becomes one of another kind.
            var text = Encoding.UTF8.GetString(sound);
            var colons = Enumerable.Range(0, text.Length).Where(at => text[at] == ':').ToList();
            if (colons.Count == 0)
                return Flip(sound, chance);

            var start = colons[chance.Next(colons.Count)] + 1;
            var end = text.IndexOfAny([',', '}', '\n'], start) is var found and >= 0 ? found : text.Length;
            return Encoding.UTF8.GetBytes(text[..start] + chance.GetItems(JsonValues, 1)[0] + text[end..]);
        }

        var damaged = sound.ToArray();
        for (var changes = chance.Next(1, 4); changes > 0; changes--)
        {
            damaged[chance.Next(damaged.Length)] = dialect == Dialect.MessagePack
                ? chance.GetItems(MessagePackMarkers, 1)[0]
                : (byte)chance.Next(256);
        }

        return damaged;
    }

    private static byte[] HugeLength(byte[] sound, Dialect dialect, Random chance)
    {
        var at = chance.Next(sound.Length);
        switch (dialect)
        {
            case Dialect.MessagePack:
                return [.. sound[..at], .. chance.GetItems(MessagePackLengths, 1)[0], .. sound[at..]];
            case Dialect.Json:
                var huge = chance.Next(2) == 0 ? new string('9', chance.Next(400, 100_000)) : $"\"{new string('a', chance.Next(1_000, 2_000_000))}\"";
                return [.. sound[..at], .. Encoding.UTF8.GetBytes(huge), .. sound[at..]];
            default:
                // A count, a length prefix, a page number or a size, at any place, little- or big-endian.
                var number = new byte[4];
                BinaryPrimitives.WriteInt32LittleEndian(number, chance.GetItems([int.MaxValue, int.MinValue, -1, 0x7fff_0000], 1)[0]);
                if (chance.Next(2) == 0)
                    number.AsSpan().Reverse();
                return Overwrite(sound, dialect == Dialect.Binary && chance.Next(2) == 0 ? 1 : at, number);
        }
    }

    private static byte[] DeepNesting(byte[] sound, Dialect dialect, Random chance)
    {
        var depth = chance.Next(100, DeepestNesting);
        var at = chance.Next(sound.Length);
        byte[] nest = dialect switch
        {
            Dialect.MessagePack => [.. Enumerable.Repeat((byte)0x91, depth), 0xc0],
            Dialect.Json => Encoding.UTF8.GetBytes(new string('[', depth) + new string(']', depth)),
            _ => [.. Enumerable.Repeat((byte)0x01, depth)],
        };
        return [.. sound[..at], .. nest, .. sound[at..]];
    }

    private static byte[] Overwrite(byte[] sound, int at, byte[] bytes)
    {
        var damaged = sound.ToArray();
        at = Math.Min(at, Math.Max(0, damaged.Length - bytes.Length));
        bytes.AsSpan(0, Math.Min(bytes.Length, damaged.Length)).CopyTo(damaged.AsSpan(at));
        return damaged;
    }
}
