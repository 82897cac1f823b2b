namespace Brambleshire.Engine.Interaction;

/// <summary>The keys that edit a line of text.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}
