using Brambleshire.Outside.Analytics;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Story;

/// <summary>The steps of the first launch that analytics has been told of since the game started.</summary>
public sealed class TutorialFunnel
{
    private const int End = -2;

    /// <summary>In the order in which each was first reported.</summary>
    private readonly List<int> _steps = [];

    private string Seen => $"the steps so far are [{string.Join(", ", _steps)}]";

    [Check("funnel step", "That step of the first launch has been reported.")]
    public static Verdict Reported(Play play, int step)
    {
        var funnel = play.State<TutorialFunnel>();
        return new Verdict(funnel._steps.Contains(step), funnel.Seen);
    }

    [Check("funnel complete", "The steps of the first launch were first reported in rising order, and have ended in -2.")]
    public static Verdict Complete(Play play)
    {
        var funnel = play.State<TutorialFunnel>();
        return new Verdict(funnel._steps is [.. var road, End] && road.SequenceEqual(road.Order()), funnel.Seen);
    }

    public void Attach() => AnalyticsSink.Recorded += report =>
    {
        if (report.Name == "tutorial" && report.Values["step"] is int step && !_steps.Contains(step))
            _steps.Add(step);
    };
}
