namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>The inlet or the outlet, at the end of a row of the pipe board.</summary>
public sealed class FieldTube : Component
{
    [Authored] private Node _image = null!;

    /// <summary>The height of each row.</summary>
    [Authored] private float[] _pos = [];

    /// <summary>Its row.</summary>
    public int State { get; private set; }

    /// <summary>A row below 0 is one of the middle two, either as likely.</summary>
    public void Init(int row)
    {
        State = row < 0 ? Chance.Range(1, 3) : row;
        _image.AnchoredPosition = new Vector2(0, _pos[State]);
    }
}
