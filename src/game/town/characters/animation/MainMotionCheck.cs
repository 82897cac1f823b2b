/*
 * For each trigger it gathers the transitions that use it, from states and from graph.Any, and
 * follows each target through Returns. A trigger that no transition uses is also reported.
 */
namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>Finds the triggers after which an animator never returns to its main motion: each would hang a cutscene.</summary>
public static class MainMotionCheck
{
    public static IEnumerable<string> Faults(AnimatorGraph graph)
    {
        var transitions = graph.States.Values.SelectMany(state => state.To).Concat(graph.Any).ToList();
        foreach (var (trigger, _) in graph.Parameters.Where(parameter => parameter.Value == ParameterKind.Trigger))
        {
            var targets = transitions.FindAll(transition => transition.Value.Parameters.Contains(trigger));
            if (targets.Count == 0 || !targets.TrueForAll(target => Returns(graph, target.Key, [])))
                yield return $"the trigger '{trigger}' never returns to the main motion";
        }
    }

    /// <summary>
    /// Past the target, only transitions that come with time are followed, as no further request
    /// can be counted on. A state already in seen gives false, which ends cycles.
    /// </summary>
    private static bool Returns(AnimatorGraph graph, string name, HashSet<string> seen) =>
        seen.Add(name) && graph.States.TryGetValue(name, out var state)
        && (state.Behaviours.OfType<MainMotionHandler>().Any()
            || state.To.Any(next => next.Value.ComesWithTime && Returns(graph, next.Key, seen)));
}
