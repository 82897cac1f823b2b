using Brambleshire.Game.Economy.Products;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>Sets that a bought spin pays. The product's segments say which players get them.</summary>
public sealed class DailyBonusSetsContainer : FreeDailyBonusSetsContainer
{
    [Authored] public ProductData ProductData { get; private set; } = null!;
}
