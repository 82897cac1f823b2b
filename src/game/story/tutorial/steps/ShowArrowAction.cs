using System.Collections;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Points at a place on the screen until the step's time is up.</summary>
public sealed class ShowArrowAction : TutorAction, ICheckable
{
    public Template? arrowTemplate;
    public Vector2 arrowPos;

    private Node? _arrowInstance;

    public IEnumerable<string> Faults() => autoSkipTimer > 0 ? [] : ["an arrow needs an autoSkipTimer"];

    protected override IEnumerator OnStart()
    {
        _arrowInstance = arrowTemplate?.Instantiate(TutorWindow.Node);
        _arrowInstance?.AnchoredPosition = arrowPos;
        yield break;
    }

    protected override void OnStop(bool byTimer) => _arrowInstance?.Destroy();
}
