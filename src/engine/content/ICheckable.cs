namespace Brambleshire.Engine.Content;

/// <summary>A component, asset or piece of data with rules of its own for the content check.</summary>
public interface ICheckable
{
    /// <summary>What is wrong, a line each. Asked once the whole file is built; a component has not been created.</summary>
    IEnumerable<string> Faults();
}
