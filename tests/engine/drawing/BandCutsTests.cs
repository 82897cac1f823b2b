/*
 * Tests how a frame's rows are divided into bands so that each takes about as long to draw. Spent
 * plays the renderer: it adds up a cost per row over the current bands, and Recut moves the cuts
 * by those sums. AssertCovered holds the rules any division must keep.
 */
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Tests.Drawing;

public sealed class BandCutsTests
{
    /// <summary>
    /// At 24 rows each, 30 bands would fit into 720 rows, so it is the limit of 8 that binds.
    /// </summary>
    private const int Height = 720;
    private const int Most = 8;
    private const int Thinnest = 24;

    // What each row of a frame costs to draw: a frame drawn again and again, and the bands cut anew after each.
    public static TheoryData<string, Func<int, double>, int> Frames => new()
    {
        { "the same cost in every row", _ => 1, 4 },
        { "a costly strip across the middle", row => row is >= 300 and < 360 ? 40 : 1, 6 },
        { "costs rising down the frame", row => row, 5 },
        { "all the cost in the top rows", row => row < 40 ? 100 : 0.01, 3 },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AFrameDrawnAgainIsCutWhereItsBandsTakeAsLongAsEachOther(string frame, Func<int, double> cost, int count)
    {
        var cuts = new BandCuts(Height, Most, Thinnest);
        // A band's cost says nothing about where in the band it falls, so the cuts get six rounds
        // to settle. Costs are measured under the current cuts before each new one.
        for (var i = 0; i < 6; i++)
            cuts.Recut(Spent(cuts, cost), count);

        Assert.Equal(count, cuts.Count);
        AssertCovered(cuts);
        var spent = Spent(cuts, cost);
        var fair = spent.Sum() / (double)count;
        // Bands no thinner than the thinnest may take more than their share; no other takes more than a few rows more.
        var slowest = Enumerable.Range(0, count).Where(band => cuts.Bottom(band) - cuts.Top(band) > Thinnest).Max(band => spent[band]);
        // With cost 1 in every row and 4 bands, the fair share is 180 and the limit is 180 * 1.1 +
        // 3 = 201.
        Assert.True(slowest <= fair * 1.1 + 3 * Enumerable.Range(0, Height).Max(cost), frame);
    }

    [Fact]
    public void BandsAreCutEvenlyWithNothingToGoOnAndNeverIntoMoreThanThereAre()
    {
        var cuts = new BandCuts(Height, Most, Thinnest);
        Assert.Equal(Most, cuts.Count);
        // Costs of zero give nothing to weigh, so 720 rows in 3 bands are cut every 240.
        cuts.Recut(new long[Most], 3);
        Assert.Equal([0, 240, 480], Enumerable.Range(0, 3).Select(cuts.Top));

        // Asking for 13 bands gives the 8 allowed, and asking for 0 below gives one band over the
        // whole height.
        cuts.Recut(new long[3], Most + 5);
        Assert.Equal(Most, cuts.Count);
        AssertCovered(cuts);
        cuts.Recut(new long[Most], 0);
        Assert.Equal((1, 0, Height), (cuts.Count, cuts.Top(0), cuts.Bottom(0)));
    }

    /// <summary>
    /// The cast drops fractions after summing, so 50 rows at 0.01 count as 0.
    /// </summary>
    private static long[] Spent(BandCuts cuts, Func<int, double> cost) =>
        Enumerable.Range(0, cuts.Count).Select(band => (long)Enumerable.Range(cuts.Top(band), cuts.Bottom(band) - cuts.Top(band)).Sum(cost)).ToArray();

    /// <summary>
    /// The bands start at row 0, end at the last row, meet without gap or overlap, and are never
    /// thinner than the thinnest.
    /// </summary>
    private static void AssertCovered(BandCuts cuts)
    {
        Assert.Equal(0, cuts.Top(0));
        Assert.Equal(Height, cuts.Bottom(cuts.Count - 1));
        for (var band = 0; band < cuts.Count; band++)
        {
            Assert.InRange(cuts.Bottom(band) - cuts.Top(band), Thinnest, Height);
            if (band > 0)
                Assert.Equal(cuts.Bottom(band - 1), cuts.Top(band));
        }
    }
}
