using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Town.Speech;

/// <summary>Hints to show in turn.</summary>
public sealed class AdviceTextSettingsSO : Asset
{
    public TextAndTimer[] textAndTimer = [];
}

/// <summary>A hint, and the seconds for which it stays.</summary>
public sealed class TextAndTimer
{
    [TextKey] public string TextKey = "";
    public int ShowTime;
}
