using Brambleshire.Game.Frame;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Town.Ambience;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Bingo.Modules;

/// <summary>A game that takes the screen over from the town. Its node is inactive between rounds.</summary>
public abstract class GameModule : MonoSingleton<BingoModule>
{
    public event Action? OnExitAction;

    /// <summary>From the start of the battle until the round is left.</summary>
    public bool IsActive { get; private set; }

    public virtual void Play(PlayArgs args)
    {
        Managers.AudioManager.PlayGameMusicClip(GameMusicType.CoreMusic);
        Managers.AudioManager.StopAmbientClip();
        Node.SetActive(true);
    }

    public virtual void DeclinePlay() => Node.SetActive(false);

    /// <summary>Ends the round. The town is woken by the tasks that return to it.</summary>
    public virtual void OnExit(ExitArgs? args = null)
    {
        Node.SetActive(false);
        IsActive = false;
        OnExitAction?.Invoke();
    }

    protected override void Init() => Node.SetActive(false);

    /// <summary>The battle has started: the town gives way and falls still.</summary>
    protected virtual void OnRoundStarted()
    {
        IsActive = true;
        Locator.GetService<UIMainController>().OnGameModuleStarted();
        Locator.GetService<GameController>().CameraController?.EnableCamera(false);
        Locator.GetService<CharactersController>().PauseCharacters(true, stop: true);
        Locator.GetService<LocationAudioManager>().Stop();
    }

    public class PlayArgs;

    public class ExitArgs;
}
