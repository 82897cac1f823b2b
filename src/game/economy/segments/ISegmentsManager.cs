namespace Brambleshire.Game.Economy.Segments;

/// <summary>Sorts the player into segments.</summary>
public interface ISegmentsManager
{
    /// <summary>The ids, worked out afresh: a payment or a new day changes them at once.</summary>
    List<string> GetActiveSegments();
}
