using Brambleshire.Game.Frame.Conditions;
using Brambleshire.Game.Story.Tutorial.Steps;

namespace Brambleshire.Game.Story.Tutorial;

/// <summary>One lesson: when it is due, and its steps.</summary>
public abstract class BaseTutor : Asset, ICheckable
{
    public string id = null!;
    public List<BaseTutorAction> actions = [];
    public List<BaseConditionSO> conditions = [];

    public virtual bool IsAllConditionsPassed() => conditions.AllPassed();

    public abstract bool IsPassed();

    /// <summary>Called once, whether it ran to its end or was stopped.</summary>
    public abstract void OnStop();

    public IEnumerable<string> Faults()
    {
        if (actions.OfType<PauseBingoNumberGenerator>().LastOrDefault() is { pause: true })
            yield return $"'{id}' leaves the balls paused";

        var reported = actions.OfType<TrackTutorStepInFUEAction>().Select(action => action.step).ToList();
        if (!reported.SequenceEqual(reported.Distinct().Order()))
            yield return $"the analytics steps of '{id}' do not rise";
    }
}
