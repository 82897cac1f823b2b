/*
 * Moves the camera to the main character, initializes the game settings and, on a first launch
 * only, fills in the new save's creation time and coins.
 */
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Points the camera at the main character, and gives a new player their coins.</summary>
public sealed class PrepareWorldTask(bool isAsync = false) : InstantTask(isAsync)
{
    private const int StartCoins = 500;

    protected override void Run()
    {
        // If the character or the camera controller is missing, the move is skipped and the rest
        // still runs.
        if (Locator.GetService<CharactersController>().GetCharacter(GameConstants.MAIN_CHARACTER_NAME) is { } hero)
            Locator.GetService<GameController>().CameraController?.MoveCameraImmediately(hero.Node.Position);

        Managers.AssetsManager.GameSettings.Init();

        var state = Locator.GetService<SaveController>().UserState;
        // Keeps a returning player's balance from being overwritten with 500.
        if (!state.IsFirstLaunch())
            return;

        state.CreatedTime = DateTimeUtils.GetCurrentTimeLocal();
        state.SetCurrency(CurrencyIds.Coins, StartCoins);
    }
}
