namespace Brambleshire.Game.Economy.WeeklyGifts;

/// <summary>Offers the first week's gifts.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class WeeklyGiftsController(AssetReference<WeeklyGiftsSettings> settings) : IController
{
    public AssetReference<WeeklyGiftsSettings> Settings => settings;

    public void Initialize(Action onComplete) => onComplete();

    public void TryShowGifts()
    {
    }
}
