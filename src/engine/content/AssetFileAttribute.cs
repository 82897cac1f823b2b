namespace Brambleshire.Engine.Content;

/// <summary>This asset is a file of its own format. Its class has a constructor from the file's full name, which must be quick.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFileAttribute(string extension) : Attribute
{
    public string Extension => extension;
}
