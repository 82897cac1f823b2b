namespace Brambleshire.Game.EventModes.Collections;

/// <summary>What the window and the icon of a collection need of its bingo part.</summary>
public interface ICollectionPart
{
    /// <summary>From the nearest to the furthest.</summary>
    IReadOnlyList<CollectionTarget> Targets { get; }

    /// <summary>Pays a target from the window. One that is not reached, or is paid already, pays nothing.</summary>
    void Claim(CollectionTarget target);

    /// <summary>Whether the window's element shows a claim's result at once, or only when the window opens again.</summary>
    bool ShowsClaimAtOnce { get; }
}
