using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Town.Characters;

/// <summary>Where one character stands and what it wears. Coordinates are hundredths of a world unit.</summary>
public sealed class CharacterSubBlock
{
    private const float POS_SAVE_MULTIPLIER = 100;

    public CharacterSubBlock(string id) => (Id, LookAtDirection) = (id, -1);

    // For reading only. The file leaves direction 0 out, so a missing direction has to come back as 0, not as none.
    private CharacterSubBlock()
    {
    }

    [ExtendedDataMember("id")]
    public string Id { get; set; } = "";

    [ExtendedDataMember("vId")]
    public string ViewId { get; set; } = "";

    [ExtendedDataMember("x")]
    public int X { get; set; }

    [ExtendedDataMember("y")]
    public int Y { get; set; }

    [ExtendedDataMember("z")]
    public int Z { get; set; }

    /// <summary>One of eight directions, 0 to 7, or -1 for none.</summary>
    [ExtendedDataMember("rot")]
    public int LookAtDirection { get; set; }

    /// <summary>The animation switch that was left on.</summary>
    [ExtendedDataMember("lpa")]
    public string LastPlayedAnim { get; set; } = "";

    /// <summary>1 while the character is in town, -1 once it has been removed.</summary>
    [ExtendedDataMember("sp")]
    public int SpawnToScene { get; set; } = 1;

    [ExtendedDataMember("av")]
    public List<string> AvailableViews { get; set; } = [];

    public Vector3 GetPos() => new Vector3(X, Y, Z) / POS_SAVE_MULTIPLIER;

    public void SetPos(Vector3 position) => (X, Y, Z) = (Hundredths(position.X), Hundredths(position.Y), Hundredths(position.Z));

    public void AddNewView(string viewId)
    {
        if (!AvailableViews.Contains(viewId))
            AvailableViews.Add(viewId);
    }

    public void RemoveView(string viewId) => AvailableViews.Remove(viewId);

    // As a float 0.53 is a shade less, and cut off as such it would lose a hundredth at every restart.
    private static int Hundredths(float value) => (int)Math.Round(value * POS_SAVE_MULTIPLIER, 2);
}
