using System.Collections.Concurrent;

namespace Brambleshire.Engine.Content;

/// <summary>
/// The plans of templates, each worked out once and safe to ask for from any thread. Working them out on a worker while the game
/// starts leaves a window's first opening only its nodes to build.
/// </summary>
internal static class TemplatePlans
{
    private static readonly ConcurrentDictionary<(Entry Source, string Name), Lazy<NodePlan>> Plans = new();

    static TemplatePlans() => FrameLoop.Resetting += Forget;

    /// <summary>A fault in the content is thrown to every caller, as the content stays the same.</summary>
    public static NodePlan Of(Entry source, string name) =>
        Plans.GetOrAdd((source, name), static key => new Lazy<NodePlan>(() => TemplateExpander.Expand(key.Source, key.Name))).Value;

    /// <summary>A plan takes in the pieces it uses, so laying other content over the files makes every plan stale.</summary>
    public static void Forget() => Plans.Clear();

    /// <summary>Plans those that can be; faults wait for whoever builds the template.</summary>
    public static void PlanAhead(IEnumerable<(Entry Source, string Name)> templates)
    {
        foreach (var (source, name) in templates)
        {
            try
            {
                Of(source, name);
            }
            catch (ContentException)
            {
            }
        }
    }
}
