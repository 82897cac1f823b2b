/*
 * Builds a tree of entries from the events of the YamlDotNet parser by recursive descent.
 * ReadEntry takes one event and hands sequences and mappings to ReadItems and ReadFields, which
 * call it back until they meet their end event. All three share the parser's position, so each
 * must consume exactly its own node. Parse turns the parser's exceptions into a ContentException
 * with a place.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlScalar = YamlDotNet.Core.Events.Scalar;

namespace Brambleshire.Engine.Content;

/// <summary>Reads a YAML file into entries. Anchors, aliases and the merge key work; a repeated key is a fault.</summary>
public sealed class YamlFile
{
    private const string MergeKey = "<<";

    private readonly string _file;
    private readonly Parser _parser;
    private readonly Dictionary<AnchorName, Entry> _anchors = [];

    private YamlFile(string file, string text) => (_file, _parser) = (file, new Parser(new StringReader(text)));

    public static Entry Read(string file) => Parse(file, File.ReadAllText(file));

    public static Entry Parse(string file, string text)
    {
        try
        {
            var yaml = new YamlFile(file, text);
            yaml._parser.Consume<StreamStart>();
            return yaml._parser.TryConsume<DocumentStart>(out _) ? yaml.ReadEntry() : new Entry(new Place(file, 1), (string?)null);
        }
        catch (YamlException error)
        {
            throw new ContentException(new Place(file, (int)error.Start.Line), error.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(new Place(file, 1), "not valid YAML: look for an unclosed bracket or quote");
        }
    }

    private Entry ReadEntry()
    {
        var start = _parser.Consume<ParsingEvent>();
        var place = new Place(_file, (int)start.Start.Line);
        // Only an unquoted scalar can be null: "null" in quotes stays a text. An alias gives the
        // very entry of its anchor, which keeps the anchor's place.
        var entry = start switch
        {
            AnchorAlias alias => _anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(place, $"no anchor '{alias.Value}'"),
            YamlScalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new Entry(place, (string?)null),
            YamlScalar scalar => new Entry(place, scalar.Value),
            SequenceStart => new Entry(place, ReadItems()),
            _ => new Entry(place, ReadFields()),
        };

        // Stored only once the entry is complete, so an alias inside the anchored node cannot
        // refer to it. An anchor name used again points to the newer entry from then on.
        if (start is NodeEvent { Anchor.IsEmpty: false } anchored)
            _anchors[anchored.Anchor] = entry;
        return entry;
    }

    private List<Entry> ReadItems()
    {
        List<Entry> items = [];
        while (!_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadEntry());
        return items;
    }

    private List<MapField> ReadFields()
    {
        List<MapField> fields = [];
        List<MapField> merged = [];
        HashSet<string> keys = [];
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            // The tuple is evaluated from left to right, which matches the parser's order of key,
            // then value.
            var (key, value) = (ReadEntry(), ReadEntry());
            if (!keys.Add(key.Text))
                throw key.Fault($"'{key.Text}' is given twice");
            if (key.Text == MergeKey)
                merged.AddRange(value.Items.SelectMany(item => item.Fields));
            else
                fields.Add(new MapField(key.Text, value, key.Place));
        }

        // Merging waits until all written keys are known, so these win wherever they stand, and
        // among merged maps the first wins. Merging {x: 1} and {x: 2, y: 3} into a map with y: 4
        // gives x: 1, y: 4, merged fields in front.
        fields.InsertRange(0, merged.Where(field => keys.Add(field.Key)));
        return fields;
    }
}
