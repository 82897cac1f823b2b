using System.Runtime.CompilerServices;
using Brambleshire.Engine.Text.Glyphs;

namespace Brambleshire.Engine.Text;

/// <summary>The system's typefaces, which the first text would otherwise wait for on the main thread.</summary>
public static class Fonts
{
    /// <summary>Asks the system for our typefaces on a spare core; a label that comes first waits for the answer.</summary>
    public static Task OpenAhead() => Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(Faces).TypeHandle));
}
