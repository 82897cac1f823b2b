/*
 * Reads the attributes of an SVG's root element into a checked header: size, pivot, stretch
 * borders, raster limit and whether it is drawn from shapes. Both public entries go through the
 * shared FileHeads, which is handed ReadFile to do the reading; that opens the file, moves to the
 * root and passes it on to be parsed. Nothing after the root's start tag is interpreted, so a
 * header can be had from a picture whose body is broken.
 */
using System.Globalization;
using System.Xml;
using Brambleshire.Engine.Drawing.Rasters;

namespace Brambleshire.Engine.Drawing;

/// <summary>What the root element of an SVG says about a sprite, read without parsing the picture.</summary>
internal readonly record struct SvgHeader(Vector2 Size, Vector2 Pivot, Slices Slices, int MaxSide, bool FromShapes)
{
    /// <summary>
    /// A DOCTYPE is skipped, where the default settings would throw on it. CloseInput makes
    /// disposing the XML reader close the file too.
    /// </summary>
    private static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Ignore, CloseInput = true };

    private static readonly FileHeads<SvgHeader> Heads = new(ReadFile);

    public static SvgHeader Read(string file) => Heads.Read(file);

    public static void ReadAhead(IEnumerable<string> files) => Heads.ReadAhead(files);

    private static SvgHeader ReadFile(string file)
    {
        try
        {
            using var root = XmlReader.Create(File.OpenText(file), Settings);
            root.MoveToContent();
            return Read(root);
        }
        catch (Exception error) when (error is XmlException or InvalidDataException)
        {
            throw new ContentException(new Place(file, 1), error.Message);
        }
    }

    private static SvgHeader Read(XmlReader root)
    {
        var box = Numbers(root, "viewBox", 4);
        // Each side falls back by itself: width="50" with viewBox="0 0 200 100" gives 50 by 100.
        var size = new Vector2(Numbers(root, "width", 1)?[0] ?? box?[2] ?? 0, Numbers(root, "height", 1)?[0] ?? box?[3] ?? 0);
        if (size.X <= 0 || size.Y <= 0)
            throw new InvalidDataException("the root needs a viewBox, or a width and a height");

        var slices = Numbers(root, "data-slice", 4) is { } cut ? new Slices(cut[0], cut[1], cut[2], cut[3]) : default;
        if (slices.Left + slices.Right > size.X || slices.Top + slices.Bottom > size.Y)
            throw new InvalidDataException("the borders in data-slice overlap");

        // A soft picture, such as a glow, looks the same from a small raster stretched, and a large one would only take memory.
        var maxSide = Numbers(root, "data-max-side", 1)?[0] ?? Raster.MaxSide;
        if (maxSide < 1)
            throw new InvalidDataException("data-max-side should be at least one pixel");

        // Art of a few gradient shapes, such as rays, is drawn from them, with no pixels of its own (see ShapeMesh).
        var fromShapes = root.GetAttribute("data-shapes") switch
        {
            null or "false" => false,
            "true" => true,
            var other => throw new InvalidDataException($"data-shapes=\"{other}\" should be true or false"),
        };

        var pivot = PivotOf(Numbers(root, "data-pivot", 2), box ?? [0, 0, size.X, size.Y]);
        // The limit is capped before the cast, which drops any fraction: 256.9 becomes 256.
        return new SvgHeader(size, pivot, slices, (int)MathF.Min(maxSide, Raster.MaxSide), fromShapes);
    }

    /// <summary>
    /// SVG's y runs down and the pivot's runs up, hence the flip: in a box of 0 0 200 100 the point
    /// 50 100 gives (0.25, 0).
    /// </summary>
    private static Vector2 PivotOf(float[]? point, float[] box) =>
        point is null ? new Vector2(0.5f) : new Vector2((point[0] - box[0]) / box[2], 1 - (point[1] - box[1]) / box[3]);

    /// <summary>
    /// Null means the attribute is absent; one that is empty, or holds another count of numbers,
    /// throws.
    /// </summary>
    private static float[]? Numbers(XmlReader root, string attribute, int count)
    {
        if (root.GetAttribute(attribute) is not { } text)
            return null;

        var words = text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw new InvalidDataException($"{attribute}=\"{text}\" should hold {count} number(s)");
        }

        return numbers;
    }
}
