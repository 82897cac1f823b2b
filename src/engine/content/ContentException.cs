namespace Brambleshire.Engine.Content;

/// <summary>A fault in the content. The message begins with the file and line, where there is one.</summary>
public sealed class ContentException : Exception
{
    public ContentException(Place place, string message) : base($"{place}: {message}") => Place = place;

    public ContentException(string message) : base(message)
    {
    }

    /// <summary>The file and line at fault, where there is one.</summary>
    public Place? Place { get; }
}
