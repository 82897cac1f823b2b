using System.Diagnostics.CodeAnalysis;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Products;

/// <summary>What content says about one product.</summary>
public interface IProductData
{
    ProjectData ProjectData { get; }

    bool IsActive { get; }

    string ProductId { get; }

    ProductType ProductType { get; }

    /// <summary>Coins, of which the whole part counts, or US dollars.</summary>
    float Price { get; }

    /// <summary>In percent; 0 for none.</summary>
    float Discount { get; }

    /// <summary>In US dollars; 0 or less for none.</summary>
    float OldPrice { get; }

    /// <summary>Whom it is meant for; empty for everybody.</summary>
    string[] Segments { get; }

    IReadOnlyList<IRewardData> RewardsData { get; }

    /// <summary>JSON for the views; empty for none.</summary>
    string SpecialData { get; }

    bool TryGetSpecialData<T>([NotNullWhen(true)] out T? value);
}
