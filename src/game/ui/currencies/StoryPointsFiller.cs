/*
 * Measures story points against the points a star takes, and refills the bar when the game reports
 * that it has loaded.
 */
using Brambleshire.Game.Frame;

namespace Brambleshire.Game.Ui.Currencies;

/// <summary>The story points on the way to the next star.</summary>
public sealed class StoryPointsFiller : ImageFillerElement
{
    protected override float GetProgress() => UserState.GetCurrencyValue(CurrencyIds.StoryPoints) / Settings.MaxPointsForStars;

    protected override void OnStarted() => Locator.GetService<GameController>().OnGameLoadedAction += Fill;

    /// <summary>
    /// A controller that can no longer be found is passed over.
    /// </summary>
    protected override void OnDestroyed() => Locator.FindService<GameController>()?.OnGameLoadedAction -= Fill;
}
