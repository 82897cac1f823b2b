using System.Collections;
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>A step that has the tutor's window, and the game's services to hand.</summary>
public abstract class TutorAction : BaseTutorAction
{
    /// <summary>Set before the step starts.</summary>
    [NotAuthored] public TutorWindow TutorWindow { get; set; } = null!;

    protected static WindowsController Windows => WindowsController.Instance;

    protected static BingoModule Bingo => BingoModule.Instance;
}

/// <summary>A step that is over as soon as it has acted, even if that fails.</summary>
public abstract class InstantTutorAction : TutorAction
{
    protected sealed override IEnumerator OnStart()
    {
        Log.Guard(Act);
        Finish();
        yield break;
    }

    protected abstract void Act();
}
