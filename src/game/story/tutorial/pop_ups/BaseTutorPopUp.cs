/*
 * Init stores the step's data before it calls OnInit and RefreshView, since subclasses read Data
 * in both.
 */
namespace Brambleshire.Game.Story.Tutorial.PopUps;

/// <summary>Something that shows a step's words.</summary>
public abstract class BaseTutorPopUp : Component
{
    public TutorPopUpProperties Data { get; private set; } = null!;

    public void Init(TutorPopUpProperties data)
    {
        Data = data;
        OnInit();
        RefreshView();
    }

    public abstract void RefreshView();

    protected abstract void OnInit();
}
