using System.Collections;

namespace Brambleshire.Game.Ui.Flights;

/// <summary>One batch of flights. It ends, and removes itself, in the first frame in which no copy is in the air.</summary>
public sealed class FlyElements : Component
{
    private readonly List<BaseFlyElement> _flyingElements = [];
    private Action? _onEnd;
    private Node? _flyObjectTemplate;

    public void Fly(BaseFlyElement template, FlySet? flySet, Node root, int spawnCount, Action? onEnd)
    {
        _onEnd = onEnd;
        if (flySet is null || template.FlyObjectTemplate is not { } original)
        {
            End();
            return;
        }

        // The copies are made from a hidden one, as the original may change or go while they are still being spawned.
        template.FlyObjectTemplate = _flyObjectTemplate = HiddenCopy(original, root);
        StartRoutine(Spawn(template, flySet, spawnCount > 0 ? spawnCount : Math.Max(1, flySet.maxSpawnCount)));
    }

    protected override void Update()
    {
        for (var i = 0; i < _flyingElements.Count; i++)
        {
            _flyingElements[i].Update();
            if (_flyingElements[i].IsFinished)
                _flyingElements.RemoveAt(i--);
        }

        if (_flyingElements.Count == 0)
            End();
    }

    private static Node HiddenCopy(Node original, Node root)
    {
        var copy = original.Clone(root);
        copy.SetActive(false);
        copy.SetAnchor(new Vector2(0.5f));
        (copy.Size, copy.WorldAngle, copy.Position) = (original.Size, original.WorldAngle, original.Position);
        return copy;
    }

    private IEnumerator Spawn(BaseFlyElement template, FlySet flySet, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var element = template.Clone();
            element.Fly(flySet);
            _flyingElements.Add(element);
            yield return Wait.Seconds(flySet.spawnItemDelay);
        }
    }

    private void End()
    {
        Enabled = false;
        StopRoutines();
        _flyObjectTemplate?.Destroy();
        Node.Destroy();
        _onEnd?.Invoke();
    }
}
