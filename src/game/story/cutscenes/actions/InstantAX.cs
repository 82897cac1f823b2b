namespace Brambleshire.Game.Story.Cutscenes.Actions;

/// <summary>An action that sets something going and is done.</summary>
public abstract class InstantAX : ActionX
{
    protected abstract void Act();

    protected sealed override void OnStart()
    {
        Act();
        Finish();
    }
}
