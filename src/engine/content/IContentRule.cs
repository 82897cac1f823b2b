namespace Brambleshire.Engine.Content;

/// <summary>A rule over the content as a whole. The content check finds every class with this interface and asks it once.</summary>
public interface IContentRule
{
    /// <summary>What is wrong, each line beginning with its file and line.</summary>
    IEnumerable<string> Faults();
}
