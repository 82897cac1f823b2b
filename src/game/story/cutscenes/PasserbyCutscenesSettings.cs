namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>The passers-by, and how many of them are about.</summary>
public sealed class PasserbyCutscenesSettings : AssetsRefsContainer
{
    /// <summary>How many set out in an empty town, how many follow one that has ended, and the cap on those.</summary>
    public MinMaxValueInt startedCutscenesCount, nextCutscenesCount, maxRunningCutscenesCount;

    public int checkSystemInterval = 10;
}
