using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Economy.Chests;

/// <summary>Holds the chests' tables, and knows which run of bingos fills which chest.</summary>
public sealed class ChestsController(AssetReference<ChestsContainer> chestsContainerRef) : IController
{
    private readonly AssetReference<ChestsContainer> _chestsContainerRef = chestsContainerRef;

    /// <summary>Null until <see cref="Initialize"/> has called back, which is before the player gets the town.</summary>
    public ChestsContainer ChestsContainer { get; private set; } = null!;

    public void Initialize(Action onComplete) =>
        new LoadAssetReferenceTask<ChestsContainer>(_chestsContainerRef, chests => OnInitialized(chests, onComplete)).Do();

    public void OnInitialized(ChestsContainer chests, Action onComplete)
    {
        ChestsContainer = chests;
        onComplete();
    }

    /// <summary>Null for the diamond chest, which bingos do not fill.</summary>
    public ContinuousStreak? GetChestStreak(ChestType type) =>
        StreakOf(type) is { } id ? Locator.GetService<SaveController>().UserState.GetStreak(id) : null;

    private static ContinuousStreakIds? StreakOf(ChestType type) => type switch
    {
        ChestType.WoodenChest => ContinuousStreakIds.WoodenChestBingos,
        ChestType.BronzeChest => ContinuousStreakIds.BronzeChestBingos,
        ChestType.SilverChest => ContinuousStreakIds.SilverChestBingos,
        ChestType.GoldChest => ContinuousStreakIds.GoldChestBingos,
        _ => null,
    };
}
