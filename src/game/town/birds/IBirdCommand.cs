using System.Collections;

namespace Brambleshire.Game.Town.Birds;

/// <summary>One stretch of a bird's life.</summary>
public interface IBirdCommand
{
    /// <summary>A routine that ends when the command is finished.</summary>
    IEnumerator Run(BirdAI bird);
}
