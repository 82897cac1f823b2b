/*
 * Turns a folder of YAML files into a flat list of named recipes. Each file is parsed into a
 * dictionary from sound name to recipe, and its area is the file name up to the first dot. A
 * recipe with Each values then becomes one recipe per value, with the placeholder filled in.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Brambleshire.Tools.Sounds;

/// <summary>A recipe and the place of its sound in the content.</summary>
public sealed record NamedRecipe(string Area, string Name, Recipe Recipe)
{
    public string Address => $"{Area}/sounds/{Name}";

    public bool AnswersTo(string name) => name == Area || name == Name || name == Address;
}

/// <summary>Reads a folder of recipe files, each named "area.yaml" or "area.topic.yaml".</summary>
public static class RecipeBook
{
    private const string Placeholder = "{}";

    private static readonly IDeserializer Yaml = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .Build();

    /// <summary>
    /// Ordinal order keeps the list the same on every machine, whatever order the file system
    /// gives.
    /// </summary>
    public static List<NamedRecipe> Read(string folder) =>
        [.. Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal).SelectMany(ReadFile)];

    private static IEnumerable<NamedRecipe> ReadFile(string file)
    {
        var area = Path.GetFileName(file).Split('.')[0];
        try
        {
            // An empty file deserializes to null and counts as having no recipes.
            var recipes = Yaml.Deserialize<Dictionary<string, Recipe>?>(File.ReadAllText(file)) ?? [];
            return recipes.SelectMany(entry => Expand(new NamedRecipe(area, entry.Key, entry.Value)));
        }
        catch (YamlException error)
        {
            throw new RecipeException($"{file}:{error.Start.Line}: {error.GetBaseException().Message}");
        }
    }

    private static IEnumerable<NamedRecipe> Expand(NamedRecipe family) =>
        family.Recipe.Each is [] ? [family] : family.Recipe.Each.SelectMany(Values).Select(value => Fill(family, value));

    /// <summary>
    /// "1..3" gives "1", "2" and "3", both ends included. Text that is no rising range of integers,
    /// such as "3..1" or "red", is kept whole as a single value.
    /// </summary>
    private static IEnumerable<string> Values(string each) =>
        each.Split("..") is [var from, var to] && int.TryParse(from, out var first) && int.TryParse(to, out var last) && first <= last
            ? Enumerable.Range(first, last - first + 1).Select(number => number.ToString())
            : [each];

    /// <summary>
    /// Works on copies, because the values of a family share one recipe. Only the name and the
    /// spoken words are filled in.
    /// </summary>
    private static NamedRecipe Fill(NamedRecipe family, string value)
    {
        var layers = family.Recipe.Layers.Select(layer => layer with { Say = layer.Say?.Replace(Placeholder, value) });
        return family with { Name = family.Name.Replace(Placeholder, value), Recipe = family.Recipe with { Layers = [.. layers] } };
    }
}
