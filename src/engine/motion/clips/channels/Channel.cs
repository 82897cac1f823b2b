namespace Brambleshire.Engine.Motion;

/// <summary>One property of one node, as clips drive it.</summary>
internal abstract class Channel
{
    /// <summary>Gives what shows the track at a time, with a weight that is below 1 while it fades in.</summary>
    public abstract Action<float, float> Bind(Track track);

    /// <summary>Takes the present value as the one to fade from.</summary>
    public abstract void Hold();

    /// <summary>Goes back to the value that it had before any clip, by that much.</summary>
    public abstract void Relax(float weight);
}
