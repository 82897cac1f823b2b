using Brambleshire.Game.Bingo.Settings;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>The settings of the regatta's rounds.</summary>
public sealed class RegataMechanicLogic : BingoMechanicSettings
{
    public AssetReference<Template> fuelElement = null!;
}
