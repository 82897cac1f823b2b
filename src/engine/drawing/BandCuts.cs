using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Where the rows of a frame are cut into bands: into as many as are asked for, each of which, had it been a band of the frame drawn
/// last, would have taken as long as the others. A frame looks much like the last, so its bands take about as long as each other,
/// even where the costly draws crowd into a few rows.
/// </summary>
internal sealed class BandCuts
{
    private readonly int _height;
    private readonly int _thinnest;

    // Where each band begins, and after the last, where the rows end.
    private readonly int[] _edges;

    // What each row cost in the last frame, as far as its band tells: the band's time spread evenly over its rows.
    private readonly double[] _rowCost;

    public BandCuts(int height, int most, int thinnest)
    {
        (_height, _thinnest) = (height, thinnest);
        _edges = new int[most + 1];
        _rowCost = new double[height];
        CutEvenly(most);
    }

    public int Count { get; private set; }

    public int Top(int band) => _edges[band];

    public int Bottom(int band) => _edges[band + 1];

    /// <summary>The band's rows, the whole width across.</summary>
    public SKRect Rows(int band, float width) => new(0, _edges[band], width, _edges[band + 1]);

    /// <summary>Cuts the next frame into <paramref name="count"/> bands, from the time that each band of the last one took.</summary>
    public void Recut(ReadOnlySpan<long> spent, int count)
    {
        var total = 0.0;
        for (var band = 0; band < Count; band++)
        {
            var (top, bottom) = (_edges[band], _edges[band + 1]);
            _rowCost.AsSpan(top, bottom - top).Fill((double)spent[band] / (bottom - top));
            total += spent[band];
        }

        count = Math.Clamp(count, 1, _edges.Length - 1);
        if (total <= 0)
        {
            CutEvenly(count);
            return;
        }

        Count = count;
        var (share, sum, next) = (total / count, 0.0, 1);
        for (var row = 0; row < _height && next < count; row++)
        {
            sum += _rowCost[row];
            while (next < count && sum >= share * next)
                _edges[next++] = row + 1;
        }

        _edges[count] = _height;
        // None thinner than the thinnest: edges pushed down from the top, then back up from the bottom, where the last may not fit.
        for (var band = 1; band < count; band++)
            _edges[band] = Math.Max(_edges[band], _edges[band - 1] + _thinnest);
        for (var band = count - 1; band > 0; band--)
            _edges[band] = Math.Min(_edges[band], _edges[band + 1] - _thinnest);
    }

    /// <summary>Cuts the next frame evenly into the most bands, when nothing tells what it will cost.</summary>
    public void CutEvenly() => CutEvenly(_edges.Length - 1);

    private void CutEvenly(int count)
    {
        Count = count;
        for (var band = 0; band <= count; band++)
            _edges[band] = _height * band / count;
    }
}
