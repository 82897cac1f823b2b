namespace Brambleshire.Engine.Interaction;

/// <summary>Takes what is typed while it is the <see cref="Input.TextReceiver"/>.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    void OnKey(EditKey key);
}
