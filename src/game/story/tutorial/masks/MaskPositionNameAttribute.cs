namespace Brambleshire.Game.Story.Tutorial.Masks;

/// <summary>Marks an authored text as a row of <see cref="MaskPositions"/>, so that the content check looks it up.</summary>
public sealed class MaskPositionNameAttribute : NameAttribute
{
    public override string? Fault(string name) => MaskPositions.Create(name) is null ? $"there is no mask position '{name}'" : null;
}
