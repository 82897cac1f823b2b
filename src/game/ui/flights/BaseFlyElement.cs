namespace Brambleshire.Game.Ui.Flights;

/// <summary>A flight, whatever flies. A batch clones the one that it is given, once for each copy.</summary>
public abstract class BaseFlyElement
{
    /// <summary>The node that is copied.</summary>
    public abstract Node? FlyObjectTemplate { get; set; }

    public abstract bool IsFinished { get; }

    public abstract void Fly(FlySet flySet);

    /// <summary>The same flight, with a fresh copy of the template to fly.</summary>
    public abstract BaseFlyElement Clone();

    public abstract void Update();
}
