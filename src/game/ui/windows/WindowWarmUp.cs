using System.Collections;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Ui.Windows;

/// <summary>
/// Builds the windows a player opens soonest, unseen, while the town rests, and keeps them for their first opening; then builds
/// the templates they build from once, one a frame; and has their pictures rasterised at the size they will show. The first
/// opening then finds the window built, the code of its parts loaded and its art at hand, and so does not stutter.
/// </summary>
public sealed class WindowWarmUp : Component
{
    [Authored] private GameController _game = null!;
    [Authored] private WindowsController _windows = null!;
    [Authored] private string[] _windowIds = [];

    /// <summary>
    /// Seconds to leave the town after it is loaded, which has its own pictures to make first and fades the loading window out
    /// meanwhile: nothing here may delay the moment it takes taps.
    /// </summary>
    [Authored] private float _delay = 2;

    // A backdrop or another picture this large is left for its window to ask for: the few of them, kept from the town on, would
    // cost more memory than the wait for them does.
    private const float LargestPicture = 1 << 20;

    protected override void OnCreated() => _game.OnGameLoadedAction += Begin;

    protected override void OnDestroyed() => _game.OnGameLoadedAction -= Begin;

    private void Begin() => StartRoutine(WarmAll());

    private IEnumerator WarmAll()
    {
        yield return Wait.UnscaledSeconds(_delay);
        var seen = new HashSet<Template>();
        var queue = new Queue<Template>();
        foreach (var windowId in _windowIds)
        {
            if (_windows.GetWindowById(windowId) is not null || _windows.WindowsDataBase.GetWindowData(windowId, out _) is not { } window
                || Assets.Find<Template>(window.windowRef.Key) is not { } template || !seen.Add(template))
                continue;

            // The window itself is kept, so that its first opening need not build it, nor what it builds as it opens; the pictures
            // of that are made as the templates it builds from come up below.
            var prepared = Catalog.Prepare(window.windowRef.Key, _windows.WindowsRoot);
            var templates = Warm(prepared);
            prepared.Get<BaseWindow>()?.PrepareAhead();
            Enqueue(templates, seen, queue);
            yield return null;
        }

        while (queue.TryDequeue(out var template))
        {
            // Under the windows' root, so that what stretches takes the size it will have on screen.
            var root = template.Instantiate(_windows.WindowsRoot, active: false);
            Enqueue(Warm(root), seen, queue);
            root.DestroyNow();
            yield return null;
        }

        CollectWhatWasBuilt();
    }

    /// <summary>
    /// The plans and windows built here are kept, and until a collection moves them among the old they are carried through every
    /// young one: left to chance, the next would fall in the first window's opening, where carrying these costs 25-40 ms. Collected
    /// now, while the town rests, they cost less, once; swept, not moved.
    /// </summary>
    private static void CollectWhatWasBuilt() => GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: false);

    private static void Enqueue(IEnumerable<Template> templates, HashSet<Template> seen, Queue<Template> queue)
    {
        foreach (var template in templates)
        {
            if (seen.Add(template))
                queue.Enqueue(template);
        }
    }

    /// <returns>The templates that the built nodes would build from in turn.</returns>
    private static List<Template> Warm(Node root)
    {
        PicturesAhead.Prepare(root, LargestPicture);
        return root.GetAllInChildren<Component>(includeInactive: true).SelectMany(TemplatesOf).ToList();
    }

    private static IEnumerable<Template> TemplatesOf(Component component) =>
        AuthoredMember.Of(component.GetType()).Where(member => member.Type == typeof(Template)).Select(member => member.Get(component))
            .OfType<Template>();
}
