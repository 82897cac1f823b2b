namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Pairs the draws of two frames by what they draw: the longest run of equal draws that comes in the same order in both. A pixel
/// that no unpaired draw touches sees the same draws, in the same order, in both frames, so only the unpaired ones need drawing
/// again. Walkers, birds and bubbles come and go in the middle of the order, and everything else still pairs around them.
/// </summary>
/// <remarks>
/// Equal draws are few (two draws are equal only if they draw the same thing in the same place), so the pairs to weigh are few,
/// and each costs a binary search: the run is found among them as the longest one whose places in the last frame grow.
/// </remarks>
internal sealed class DrawMatch
{
    // Many draws all alike would make pairs without end; past this many for each draw, all that is not at the ends goes unpaired.
    private const int MostPairsForEachDraw = 8;

    private readonly Dictionary<ulong, int> _latest = [];
    private int[] _earlierAlike = [];
    private bool[] _lastPaired = [];
    private bool[] _nextPaired = [];

    // The runs found so far: for each length, the place in the last frame at which the best run of that length ends, and its pair.
    private int[] _endOfRun = [];
    private int[] _pairOfRun = [];

    // Every pair weighed: its places in both frames, and the pair before it in its run.
    private int[] _pairLast = [];
    private int[] _pairNext = [];
    private int[] _pairBefore = [];

    /// <summary>Whether each draw of the last frame, by its place, is paired with one of the next.</summary>
    public ReadOnlySpan<bool> LastPaired => _lastPaired;

    /// <summary>Whether each draw of the next frame, by its place, is paired with one of the last.</summary>
    public ReadOnlySpan<bool> NextPaired => _nextPaired;

    public void Match(List<TracedDraw> last, List<TracedDraw> next)
    {
        Fit(ref _lastPaired, last.Count);
        Fit(ref _nextPaired, next.Count);
        Array.Clear(_lastPaired);
        Array.Clear(_nextPaired);

        var first = 0;
        for (; first < last.Count && first < next.Count && last[first] == next[first]; first++)
            _lastPaired[first] = _nextPaired[first] = true;
        var (lastEnd, nextEnd) = (last.Count, next.Count);
        while (lastEnd > first && nextEnd > first && last[lastEnd - 1] == next[nextEnd - 1])
        {
            (lastEnd, nextEnd) = (lastEnd - 1, nextEnd - 1);
            _lastPaired[lastEnd] = _nextPaired[nextEnd] = true;
        }

        if (lastEnd > first && nextEnd > first)
            MatchBetween(last, first, lastEnd, next, first, nextEnd);
    }

    private void MatchBetween(List<TracedDraw> last, int lastFrom, int lastTo, List<TracedDraw> next, int nextFrom, int nextTo)
    {
        // Each draw of the last frame is chained to the one before it that draws the same, so that each hash is walked latest first.
        _latest.Clear();
        Fit(ref _earlierAlike, last.Count);
        for (var i = lastFrom; i < lastTo; i++)
        {
            var hash = last[i].Hash;
            _earlierAlike[i] = _latest.TryGetValue(hash, out var earlier) ? earlier : -1;
            _latest[hash] = i;
        }

        var mostPairs = MostPairsForEachDraw * (lastTo - lastFrom + nextTo - nextFrom);
        var (runs, pairs) = (0, 0);
        for (var j = nextFrom; j < nextTo; j++)
        {
            if (!_latest.TryGetValue(next[j].Hash, out var i))
                continue;

            // Latest first, so that a draw of the next frame ends each run at most once.
            for (; i >= 0; i = _earlierAlike[i])
            {
                if (pairs == mostPairs)
                    return;
                if (last[i] != next[j])
                    continue;

                var length = EndsAfter(i, runs);
                Fit(ref _pairLast, pairs + 1);
                Fit(ref _pairNext, pairs + 1);
                Fit(ref _pairBefore, pairs + 1);
                (_pairLast[pairs], _pairNext[pairs]) = (i, j);
                _pairBefore[pairs] = length > 0 ? _pairOfRun[length - 1] : -1;
                if (length == runs)
                {
                    runs++;
                    Fit(ref _endOfRun, runs);
                    Fit(ref _pairOfRun, runs);
                }

                (_endOfRun[length], _pairOfRun[length]) = (i, pairs);
                pairs++;
            }
        }

        for (var pair = runs > 0 ? _pairOfRun[runs - 1] : -1; pair >= 0; pair = _pairBefore[pair])
            _lastPaired[_pairLast[pair]] = _nextPaired[_pairNext[pair]] = true;
    }

    /// <summary>The length of the longest run so far that a draw at <paramref name="place"/> in the last frame can follow.</summary>
    private int EndsAfter(int place, int runs)
    {
        var (low, high) = (0, runs);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_endOfRun[middle] < place)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    private static void Fit<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
    }
}
