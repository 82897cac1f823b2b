using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Town.Speech;

/// <summary>One line of a speech bubble.</summary>
public sealed class BubbleData
{
    private const float DEFAULT_BUBBLE_DURATION = 3;

    [TextKey] public string bubbleTextKey = "";
    public float bubbleDuration;

    /// <summary>How long it is shown: a line without a duration gets the usual one.</summary>
    public float Seconds => bubbleDuration > 0 ? bubbleDuration : DEFAULT_BUBBLE_DURATION;
}
