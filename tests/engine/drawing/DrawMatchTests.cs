/*
 * Tests the pairing of equal draws between two successive frames, where pairs may not cross.
 * Frames are mostly written as strings with a letter per draw; the helpers turn them into draws
 * and turn the paired flags back into strings. Hand-made cases show what stays unpaired, random
 * ones are held against a textbook longest common subsequence, and the last tests cover draws that
 * moved.
 */
using Brambleshire.Engine.Drawing;
using SkiaSharp;

namespace Brambleshire.Engine.Tests.Drawing;

public sealed class DrawMatchTests
{
    private readonly DrawMatch _match = new();

    // Each letter is a draw; a capital one is what differs between the two frames.
    [Theory]
    [InlineData("one moves among still ones", "abcdefgh", "abcdXfgh", "....E...", "....X...")]
    [InlineData("draws vanish and appear in the middle", "abcdefgh", "abdeXYfgh", "..C.....", "....XY...")]
    [InlineData("a walker passes behind a tree", "abcWdef", "abcdeWf", "...W...", ".....W.")]
    [InlineData("one more at the start shifts all", "abcdef", "Xabcdef", "......", "X......")]
    [InlineData("the same picture twice, once gone", "abab", "ab", "..AB", "..")]
    [InlineData("the same picture twice, one more", "aa", "aaA", "..", "..A")]
    [InlineData("nothing alike", "abc", "XYZ", "ABC", "XYZ")]
    [InlineData("all gone", "abc", "", "ABC", "")]
    public void OnlyWhatDiffersGoesUnpaired(string what, string last, string next, string lastUnpaired, string nextUnpaired)
    {
        // Draws lowers the capitals, so the matcher never sees which draws are expected to differ.
        _match.Match(Draws(last), Draws(next));

        Assert.True(Unpaired(last, _match.LastPaired) == lastUnpaired, what);
        Assert.True(Unpaired(next, _match.NextPaired) == nextUnpaired, what);
    }

    [Fact]
    public void ThePairsAreTheLongestRunInOrderOfEqualDraws()
    {
        // The fixed seed makes a failing round come back on the next run. Lengths run from 0 to
        // 39, so empty frames can occur.
        var random = new Random(7);
        for (var round = 0; round < 300; round++)
        {
            var last = Letters(random, random.Next(0, 40));
            var next = Letters(random, random.Next(0, 40));
            _match.Match(Draws(last), Draws(next));

            var kept = Kept(last, _match.LastPaired);
            // The paired letters must read the same in both frames, which shows that they pair in
            // order; the length below shows that no longer run exists.
            Assert.Equal(kept, Kept(next, _match.NextPaired));
            Assert.Equal(LongestCommonRun(last, next), kept.Length);
        }
    }

    [Fact]
    public void DrawsOfTheSameThingInAnotherPlaceDoNotPair()
    {
        // The same first value, but 5 further right and with no kind given, so nothing allows a
        // pair.
        List<TracedDraw> last = [new(1, SKRect.Create(0, 0, 10, 10))];
        List<TracedDraw> next = [new(1, SKRect.Create(5, 0, 10, 10))];
        _match.Match(last, next);

        Assert.False(_match.LastPaired[0]);
        Assert.False(_match.NextPaired[0]);
    }

    [Fact]
    public void APictureMovedPairsWithItselfOnlyWhereTheOrderAllows()
    {
        // Two pictures moved, and in one of the frames also swapped in the order around a still draw.
        List<TracedDraw> last = [Still('a'), Picture('p', 1), Still('b'), Picture('q', 2), Still('c'), Picture('r', 3)];
        // Each place is new, so only the kind can link a picture to its earlier self. The p and q
        // have swapped around b, and pairing either would cross the pair of b, while r still
        // follows c.
        List<TracedDraw> next = [Still('a'), Picture('q', 4), Still('b'), Picture('p', 5), Still('c'), Picture('r', 6)];
        _match.Match(last, next);

        Assert.Equal([true, false, true, false, true, true], _match.LastPaired.ToArray());
        Assert.Equal([true, false, true, false, true, true], _match.NextPaired.ToArray());
        // The r stands at index 5 in both frames.
        Assert.Equal(5, _match.Partners[5]);
    }

    private static TracedDraw Still(char letter) => new(letter, SKRect.Create(0, 0, 10, 10));

    /// <summary>
    /// Adding 1000 keeps these values clear of the letter codes that Still uses, and a new place
    /// changes the value while the kind stays.
    /// </summary>
    private static TracedDraw Picture(char kind, ulong place) => new(1000 + place, SKRect.Create(place, 0, 10, 10)) { Kind = kind };

    private static List<TracedDraw> Draws(string letters) =>
        letters.Select(letter => new TracedDraw(char.ToLowerInvariant(letter), SKRect.Create(0, 0, 10, 10))).ToList();

    /// <summary>
    /// Gives a dot for each paired draw and the capital letter for each unpaired one, the notation
    /// of the cases above.
    /// </summary>
    private static string Unpaired(string letters, ReadOnlySpan<bool> paired)
    {
        var marks = new char[letters.Length];
        for (var i = 0; i < letters.Length; i++)
            marks[i] = paired[i] ? '.' : char.ToUpperInvariant(letters[i]);
        return new string(marks);
    }

    private static string Kept(string letters, ReadOnlySpan<bool> paired)
    {
        var kept = new List<char>();
        for (var i = 0; i < letters.Length; i++)
            if (paired[i])
                kept.Add(letters[i]);
        return new string(kept.ToArray());
    }

    /// <summary>
    /// With only four letters, repeats are common and many pairings compete.
    /// </summary>
    private static string Letters(Random random, int count) =>
        new(Enumerable.Range(0, count).Select(_ => (char)('a' + random.Next(4))).ToArray());

    private static int LongestCommonRun(string a, string b)
    {
        // The cell at i, j holds the longest run shared by the first i letters of a and the first
        // j of b. Row and column 0 stay 0, for an empty string.
        var lengths = new int[a.Length + 1, b.Length + 1];
        for (var i = 1; i <= a.Length; i++)
            for (var j = 1; j <= b.Length; j++)
                lengths[i, j] = a[i - 1] == b[j - 1] ? lengths[i - 1, j - 1] + 1 : Math.Max(lengths[i - 1, j], lengths[i, j - 1]);
        return lengths[a.Length, b.Length];
    }
}
