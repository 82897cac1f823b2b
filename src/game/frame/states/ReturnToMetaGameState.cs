/*
 * Builds the list of tasks that closes a bingo round and hands it to TasksLoader, which starts
 * them in order from the next frame and enters EmptyState when all have ended. RestoreTown runs
 * after the round's own exit calls and before the level-up task. The event steps are those that
 * EnterMetaGameState runs at start-up, and they precede the event window task so that it starts
 * after the events are brought up to date.
 */
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Frame.Returning;
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Town.Ambience;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Frame.States;

/// <summary>Brings the player back from a round: its results, the town, a new level, and the live events' news.</summary>
public sealed class ReturnToMetaGameState : IState
{
    public void Enter()
    {
        // Read once, so that the tasks, which run in later frames, all work on the same module.
        var module = BingoModule.Instance;
        Locator.GetService<TasksLoader>()
            .DoTasks(
            [
                new OpenBingoFinishWindow(module.BingoGameRewards),
                new MakeActionTask<BingoModule>(module, bingo => bingo.BingoGMUI.OnBingoExit()),
                new MakeActionTask<EventsController>(Locator.GetService<EventsController>(), events => events.OnGameModuleExit()),
                new MakeActionTask<GameController>(Locator.GetService<GameController>(), RestoreTown),
                new OpenLevelUpWindowTask(),
                .. EnterMetaGameState.EventTasks(),
                new OpenEventWindowAfterBingoTask(Locator.GetService<EventsController>(), module),
            ])
            .OnDone(Locator.GetService<ApplicationStateMachine>().Enter<EmptyState>);
    }

    public void Exit()
    {
    }

    /// <summary>
    /// Runs inside one MakeActionTask, which completes when this returns, so the level-up task
    /// starts only after the last call here.
    /// </summary>
    private static void RestoreTown(GameController game)
    {
        Locator.GetService<UIMainController>().OnGameModuleExit();
        game.CameraController?.EnableCamera(true);
        game.CameraController?.SetInputStatus(true);
        Locator.GetService<CharactersController>().PauseCharacters(false, stop: true);
        game.OnGameModuleExit();
        Locator.GetService<LocationAudioManager>().Play();
        Locator.GetService<TutorController>().TryStartTutors();
    }
}
