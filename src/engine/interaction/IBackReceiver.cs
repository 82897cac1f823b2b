namespace Brambleshire.Engine.Interaction;

/// <summary>Takes the back key away from the game while it is the last of <see cref="Input.BackReceivers"/>.</summary>
public interface IBackReceiver
{
    void OnBack();
}
