namespace Brambleshire.Engine.Content;

/// <summary>A line of a content file, for messages.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{Path.GetRelativePath(".", File)}:{Line}";
}
