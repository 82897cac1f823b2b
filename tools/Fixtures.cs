using Brambleshire.Engine.Content;

namespace Brambleshire.Tools;

/// <summary>The content that only plays use, and the classes that it names.</summary>
public static class Fixtures
{
    public static void Mount()
    {
        ContentFiles.Mount(Repository.Fixtures);
        Kinds.Register(typeof(Fixtures).Assembly);
    }
}
