using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>
/// The shapes of an SVG made only of straight-sided convex shapes, each filled with a radial gradient, as the rays behind a prize
/// are: read once, so that the picture can be drawn from them, at any size, with no pixels of its own.
/// </summary>
/// <remarks>
/// Only what such art needs is read: groups that are moved and evenly scaled, uses of what the definitions hold, and paths of
/// absolute moves and lines, filled with a gradient given in the picture's own units. Anything else, such as a stroke, an opacity,
/// a curve or a flat colour, could not be drawn alike from these shapes, so the file is then not read at all.
/// </remarks>
internal sealed class SvgShapes
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly XNamespace Link = "http://www.w3.org/1999/xlink";

    private readonly Dictionary<string, XElement> _byId = [];
    private readonly Dictionary<string, Fade> _fades = [];
    private readonly List<Shape> _shapes = [];

    private SvgShapes()
    {
    }

    /// <summary>Each shape's corners in SVG units from the picture's upper left corner, with Y down, and its fill.</summary>
    public IReadOnlyList<Shape> Shapes => _shapes;

    /// <summary>The shapes of the file; null if it holds anything that they cannot draw, or none.</summary>
    public static SvgShapes? Read(string file)
    {
        try
        {
            return Parse(XDocument.Load(file).Root!);
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            return null;
        }
    }

    /// <summary>The shapes of an SVG's text; null as for <see cref="Read"/>.</summary>
    public static SvgShapes? Parse(XElement root)
    {
        var shapes = new SvgShapes();
        foreach (var element in root.Descendants())
        {
            if (element.Attribute("id")?.Value is { } id)
                shapes._byId[id] = element;
        }

        return Numbers(root.Attribute("viewBox")?.Value) is [var x, var y, var width, var height] && width > 0 && height > 0
            && Place.Of(x, y, width, height, root) is { Scale: > 0 } place && shapes.Walk(root.Elements(), place) && shapes._shapes.Count > 0
            ? shapes
            : null;
    }

    private bool Walk(IEnumerable<XElement> elements, Place place)
    {
        foreach (var element in elements)
        {
            var ok = element.Name.Namespace == Svg && element.Name.LocalName switch
            {
                "defs" => true,
                "g" => Only(element, "id", "transform") && Place.Moved(place, element.Attribute("transform")?.Value) is { } moved
                    && Walk(element.Elements(), moved),
                "use" => Only(element, "href") && Href(element) is { } target && _byId.TryGetValue(target, out var used)
                    && Walk([used], place),
                "path" => Only(element, "id", "d", "fill") && AddPath(element, place),
                _ => false,
            };
            if (!ok)
                return false;
        }

        return true;
    }

    private bool AddPath(XElement path, Place place)
    {
        if (path.Attribute("fill")?.Value is not { } fill || !fill.StartsWith("url(#", StringComparison.Ordinal) || !fill.EndsWith(')')
            || FadeOf(fill[5..^1]) is not { } fade || Polygons(path.Attribute("d")?.Value ?? "") is not { } polygons)
            return false;

        var placed = place.Apply(fade);
        foreach (var polygon in polygons)
        {
            var corners = polygon.Select(place.Apply).ToArray();
            if (!IsConvex(corners))
                return false;
            _shapes.Add(new Shape(corners, placed));
        }

        return true;
    }

    private Fade? FadeOf(string id)
    {
        if (_fades.TryGetValue(id, out var known))
            return known;
        if (!_byId.TryGetValue(id, out var gradient) || gradient.Name != Svg + "radialGradient"
            || !Only(gradient, "id", "gradientUnits", "cx", "cy", "r") || gradient.Attribute("gradientUnits")?.Value != "userSpaceOnUse")
            return null;

        var stops = new List<Fade.Stop>();
        foreach (var stop in gradient.Elements())
        {
            if (stop.Name != Svg + "stop" || !Only(stop, "offset", "stop-color", "stop-opacity")
                || Offset(stop.Attribute("offset")?.Value) is not { } offset || Colour(stop) is not { } colour)
                return null;
            stops.Add(new Fade.Stop(Math.Max(offset, stops.Count > 0 ? stops[^1].Offset : 0), colour));
        }

        var (cx, cy, r) = (Number(gradient, "cx"), Number(gradient, "cy"), Number(gradient, "r"));
        if (stops.Count == 0 || cx is null || cy is null || r is not > 0)
            return null;
        return _fades[id] = new Fade(new Vector2(cx.Value, cy.Value), r.Value, [.. stops]);
    }

    // Each run of lines from a move, closed or not, is one polygon.
    private static List<Vector2[]>? Polygons(string d)
    {
        var polygons = new List<Vector2[]>();
        var corners = new List<Vector2>();
        var words = d.Replace(",", " ").Replace("M", " M ").Replace("L", " L ").Replace("Z", " Z ").Replace("z", " Z ")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            switch (words[i])
            {
                case "M" or "Z":
                    if (corners.Count > 0)
                        polygons.Add([.. corners]);
                    corners.Clear();
                    break;
                case "L":
                    break;
                default:
                    if (i + 1 >= words.Length || !TryNumber(words[i], out var x) || !TryNumber(words[++i], out var y))
                        return null;
                    corners.Add(new Vector2(x, y));
                    break;
            }
        }

        if (corners.Count > 0)
            polygons.Add([.. corners]);
        return polygons.All(polygon => polygon.Length >= 3) ? polygons : null;
    }

    private static bool IsConvex(Vector2[] corners)
    {
        var sign = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[i], corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length]);
            var turn = MathF.Sign(Cross(b - a, c - b));
            if (turn != 0 && sign != 0 && turn != sign)
                return false;
            sign = turn != 0 ? turn : sign;
        }

        return sign != 0;
    }

    internal static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static bool Only(XElement element, params string[] names) =>
        element.Attributes().All(attribute => attribute.IsNamespaceDeclaration || names.Contains(attribute.Name.LocalName));

    private static string? Href(XElement use) =>
        (use.Attribute(Link + "href") ?? use.Attribute("href"))?.Value is ['#', .. var id] ? id : null;

    private static float? Offset(string? text) => text is null ? 0
        : text.EndsWith('%') ? TryNumber(text[..^1], out var percent) ? Math.Clamp(percent / 100, 0, 1) : null
        : TryNumber(text, out var fraction) ? Math.Clamp(fraction, 0, 1) : null;

    private static SKColor? Colour(XElement stop)
    {
        var text = stop.Attribute("stop-color")?.Value ?? "#000";
        var opacity = stop.Attribute("stop-opacity")?.Value is { } given ? TryNumber(given, out var o) ? o : -1 : 1;
        if (opacity < 0 || text is not ['#', .. var hex] || hex.Length is not (3 or 6) || !uint.TryParse(hex, NumberStyles.HexNumber,
            CultureInfo.InvariantCulture, out var rgb))
            return null;

        if (hex.Length == 3)
            rgb = ((rgb & 0xF00) << 12) | ((rgb & 0xF00) << 8) | ((rgb & 0xF0) << 8) | ((rgb & 0xF0) << 4) | ((rgb & 0xF) << 4) | (rgb & 0xF);
        return new SKColor((rgb & 0xFFFFFF) | ((uint)MathF.Round(Math.Clamp(opacity, 0, 1) * 255) << 24));
    }

    private static float? Number(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value is { } text && TryNumber(text, out var number) ? number : null;

    private static float[]? Numbers(string? text)
    {
        var words = (text ?? "").Replace(",", " ").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!TryNumber(words[i], out numbers[i]))
                return null;
        }

        return numbers;
    }

    private static bool TryNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    /// <summary>A convex shape and its fill.</summary>
    internal sealed record Shape(Vector2[] Corners, Fade Fill);

    /// <summary>A radial gradient: colours, with straight alpha, at fractions of the radius from the centre.</summary>
    internal sealed record Fade(Vector2 Centre, float Radius, Fade.Stop[] Stops)
    {
        public SKColor At(Vector2 point)
        {
            var reach = Vector2.Distance(point, Centre) / Radius;
            if (reach <= Stops[0].Offset)
                return Stops[0].Colour;
            for (var i = 1; i < Stops.Length; i++)
            {
                var (from, to) = (Stops[i - 1], Stops[i]);
                if (reach <= to.Offset)
                    return Mix(from.Colour, to.Colour, to.Offset > from.Offset ? (reach - from.Offset) / (to.Offset - from.Offset) : 1);
            }

            return Stops[^1].Colour;
        }

        private static SKColor Mix(SKColor a, SKColor b, float t)
        {
            byte Channel(byte x, byte y) => (byte)MathF.Round(x + ((y - x) * t));
            return new SKColor(Channel(a.Red, b.Red), Channel(a.Green, b.Green), Channel(a.Blue, b.Blue), Channel(a.Alpha, b.Alpha));
        }

        public readonly record struct Stop(float Offset, SKColor Colour);
    }

    /// <summary>Where a group puts what it holds: moved, then scaled evenly.</summary>
    private readonly record struct Place(Vector2 Offset, float Scale)
    {
        // The picture's units from the upper left of its view box; a width or height unlike the box's would stretch it.
        public static Place Of(float x, float y, float width, float height, XElement root)
        {
            var size = new Vector2(Length(root, "width") ?? width, Length(root, "height") ?? height);
            var scale = size / new Vector2(width, height);
            return new Place(-new Vector2(x, y) * scale, MathF.Abs(scale.X - scale.Y) < 1e-4f ? scale.X : float.NaN);
        }

        private static float? Length(XElement root, string attribute) =>
            Numbers(root.Attribute(attribute)?.Value.Replace("px", "")) is [var length] ? length : null;

        public static Place? Moved(Place outer, string? transform)
        {
            var place = outer;
            foreach (var step in (transform ?? "").Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var parts = step.Split('(');
                if (parts.Length != 2 || Numbers(parts[1]) is not { Length: 1 or 2 } n)
                    return null;
                switch (parts[0].Trim())
                {
                    case "translate":
                        place = place with { Offset = place.Offset + (new Vector2(n[0], n.Length > 1 ? n[1] : 0) * place.Scale) };
                        break;
                    case "scale" when n.Length == 1 || n[0] == n[1]:
                        place = place with { Scale = place.Scale * n[0] };
                        break;
                    default:
                        return null;
                }
            }

            return float.IsFinite(place.Scale) && place.Scale > 0 ? place : null;
        }

        public Vector2 Apply(Vector2 point) => Offset + (point * Scale);

        public Fade Apply(Fade fade) => fade with { Centre = Apply(fade.Centre), Radius = fade.Radius * Scale };
    }
}
