using System.Text.RegularExpressions;
using Brambleshire.Engine.Content;

namespace Brambleshire.Game.Tests.Frame;

public sealed partial class RussianTextsTests
{
    /// <summary>Revur is a woman's name that ends in a consonant, so Russian never declines it: «Домик Ревур», «письмо для Ревур».</summary>
    [Fact]
    public void TheHeroinesNameKeepsItsFormInEveryText()
    {
        var declined = ContentFiles.List("texts/ru", ContentFiles.Yaml)
            .SelectMany(path => File.ReadLines(ContentFiles.Locate(path, ContentFiles.Yaml)!))
            .Where(line => DeclinedName().IsMatch(line));

        Assert.Empty(declined);
    }

    [GeneratedRegex(@"Ревур\p{L}")]
    private static partial Regex DeclinedName();
}
