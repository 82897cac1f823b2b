namespace Brambleshire.Game.Town.Buildings;

/// <summary>What the customization window is opened with.</summary>
public sealed class CustomizationIncomingData(Building building) : IncomingData
{
    public readonly Building building = building;

    public CustomizationOpenType OpenType { get; init; }
}
