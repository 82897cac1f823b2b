/*
 * Holds one product's settings as content fills them in. The rewards are handed out read-only
 * through their interface, and the special data stays plain text until a view asks for it as a
 * type of its own.
 */
using System.Diagnostics.CodeAnalysis;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Products;

/// <summary>A product's data, written in place in other settings.</summary>
public class ProductData : Asset, IProductData
{
    [Authored] private RewardData[] _rewardDatas = [];

    [Authored] public ProjectData ProjectData { get; init; } = new();
    /// <summary>
    /// Active unless content says otherwise; the catalogue makes no product from inactive data.
    /// </summary>
    [Authored] public bool IsActive { get; init; } = true;
    /// <summary>
    /// Has no usable default, so content must supply it: look-ups in the catalogue compare it.
    /// </summary>
    [Authored] public string ProductId { get; init; } = null!;
    [Authored] public ProductType ProductType { get; init; }
    [Authored] public float Price { get; init; }
    [Authored] public float Discount { get; init; }
    [Authored] public float OldPrice { get; init; }
    [Authored] public string[] Segments { get; init; } = [];
    [Authored] public string SpecialData { get; init; } = "";

    public IReadOnlyList<IRewardData> RewardsData => _rewardDatas;

    public bool TryGetSpecialData<T>([NotNullWhen(true)] out T? value) => Json.TryRead(SpecialData, out value);
}

/// <summary>A product's data as an asset of its own.</summary>
public sealed class ProductDataSO : ProductData;
