namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>The inlet or the outlet, at the end of a row of the pipe board.</summary>
public sealed class FieldTube : Component
{
    [Authored] private Node _image = null!;

    /// <summary>The height of each row.</summary>
    [Authored] private float[] _pos = [];

    /// <summary>Its row.</summary>
    public int State { get; private set; }

    public void Init(int row)
    {
        State = row;
        _image.AnchoredPosition = new Vector2(0, _pos[row]);
    }
}
