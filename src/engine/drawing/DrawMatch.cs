namespace Brambleshire.Engine.Drawing;

/// <summary>
/// Pairs the draws of two frames by what they draw: the longest run of equal draws that comes in the same order in both. A pixel
/// that no unpaired draw touches sees the same draws, in the same order, in both frames, so only the unpaired ones need drawing
/// again. Walkers, birds and bubbles come and go in the middle of the order, and everything else still pairs around them. Then,
/// between the pairs, a picture left over pairs with the same picture moved, which the caller weighs (see
/// <see cref="TracedDraw.IsLike"/>): pairs within the same gaps keep the order.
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
    private int[] _partners = [];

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

    /// <summary>For each draw of the next frame, by its place, the place of its pair in the last; meaningful only where paired.</summary>
    public ReadOnlySpan<int> Partners => _partners;

    public void Match(List<TracedDraw> last, List<TracedDraw> next)
    {
        Fit(ref _lastPaired, last.Count);
        Fit(ref _nextPaired, next.Count);
        Fit(ref _partners, next.Count);
        Array.Clear(_lastPaired);
        Array.Clear(_nextPaired);

        var first = 0;
        for (; first < last.Count && first < next.Count && last[first] == next[first]; first++)
            Pair(first, first);
        var (lastEnd, nextEnd) = (last.Count, next.Count);
        while (lastEnd > first && nextEnd > first && last[lastEnd - 1] == next[nextEnd - 1])
        {
            (lastEnd, nextEnd) = (lastEnd - 1, nextEnd - 1);
            Pair(lastEnd, nextEnd);
        }

        if (lastEnd > first && nextEnd > first)
        {
            MatchBetween(last, first, lastEnd, next, first, nextEnd, byKind: false);
            MatchMoved(last, first, lastEnd, next, first, nextEnd);
        }
    }

    /// <summary>Pairs what is left in each gap between the pairs found, by kind.</summary>
    private void MatchMoved(List<TracedDraw> last, int lastFrom, int lastTo, List<TracedDraw> next, int nextFrom, int nextTo)
    {
        var (gapLast, gapNext) = (lastFrom, nextFrom);
        for (var j = nextFrom; j <= nextTo; j++)
        {
            if (j < nextTo && !_nextPaired[j])
                continue;

            // The gap ends at the next pair, or at the end of the stretch.
            var endLast = j < nextTo ? _partners[j] : lastTo;
            if (endLast > gapLast && j > gapNext)
                MatchBetween(last, gapLast, endLast, next, gapNext, j, byKind: true);
            (gapLast, gapNext) = (endLast + 1, j + 1);
        }
    }

    private void MatchBetween(
        List<TracedDraw> last, int lastFrom, int lastTo, List<TracedDraw> next, int nextFrom, int nextTo, bool byKind)
    {
        // Each draw of the last frame is chained to the one before it that draws the same, so that each hash is walked latest first.
        _latest.Clear();
        Fit(ref _earlierAlike, last.Count);
        for (var i = lastFrom; i < lastTo; i++)
        {
            var key = byKind ? last[i].Kind : last[i].Hash;
            _earlierAlike[i] = _latest.TryGetValue(key, out var earlier) ? earlier : -1;
            _latest[key] = i;
        }

        var mostPairs = MostPairsForEachDraw * (lastTo - lastFrom + nextTo - nextFrom);
        var (runs, pairs) = (0, 0);
        for (var j = nextFrom; j < nextTo; j++)
        {
            if (!_latest.TryGetValue(byKind ? next[j].Kind : next[j].Hash, out var i))
                continue;

            // Latest first, so that a draw of the next frame ends each run at most once.
            for (; i >= 0; i = _earlierAlike[i])
            {
                if (pairs == mostPairs)
                    return;
                if (byKind ? !last[i].IsLike(next[j]) || _lastPaired[i] : last[i] != next[j])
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
            Pair(_pairLast[pair], _pairNext[pair]);
    }

    private void Pair(int last, int next)
    {
        _lastPaired[last] = _nextPaired[next] = true;
        _partners[next] = last;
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
