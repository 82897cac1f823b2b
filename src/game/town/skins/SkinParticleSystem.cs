using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Skins;

/// <summary>An effect that goes with one kind of transition. It must clear itself away.</summary>
public sealed class SkinParticleSystem
{
    public BuildingTransitionType type;
    public Node particleRoot = null!;
    public Template? particlePrefab;
}
