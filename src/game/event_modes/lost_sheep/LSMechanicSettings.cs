using Brambleshire.Game.Bingo.Settings;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>The settings of the lost sheep's rounds.</summary>
public sealed class LSMechanicSettings : BingoMechanicSettings
{
    public AssetReference<Template> mechanicTargetTemplateRef = null!;
    public AssetReference<Template> yarnBall = null!;
}
