using Brambleshire.Game.Town.Skins;

namespace Brambleshire.Game.Story.Customization;

/// <summary>What stands at the foot of a tile whose skin has this source.</summary>
public sealed class SkinSourceView
{
    public SkinSourceType type;
    public Template? sourcePrefab;
}
