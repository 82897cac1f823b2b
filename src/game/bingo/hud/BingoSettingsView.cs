/*
 * Drops open with the exit button and the on and off icons matched to the current round and audio
 * state. Each music or sound tap flips the setting in the audio manager, which holds the state,
 * and then runs Fill again. The exit button ends nothing itself: it opens a question whose answer
 * goes to the round's screen.
 */
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Bingo.Hud;

/// <summary>The round's own settings: the way out, the music and the sounds.</summary>
public sealed class BingoSettingsView() : DropPanel("showSettings", "hideSettings")
{
    private const string ClickClip = "clickSettings";

    [Authored] private Button _exitBtn = null!;
    [Authored] private ClipPlayer _exitAnimation = null!, _musicAnimation = null!, _soundAnimation = null!;
    [Authored] private Node _musicBtnOnGO = null!, _musicBtnOffGO = null!, _soundBtnOnGO = null!, _soundBtnOffGO = null!;

    private static AudioManager Audio => Managers.AudioManager;

    public void OnClickExit()
    {
        // The callback gets true or false, and OnClickCloseBingo ignores false.
        var question = new ResolveStateIncomingData { callback = BingoModule.Instance.BingoGMUI.OnClickCloseBingo };
        WindowsController.Instance.OpenImmediate(WindowsConstants.BINGO_EXIT, question);
        _exitAnimation.Play(ClickClip);
    }

    public void OnClickMusic()
    {
        Audio.SwitchMusicStatus(!Audio.IsMusicEnabled, GameMusicType.CoreMusic);
        // Fill reads the audio manager, so it has to follow the switch for the icons to show the
        // new state.
        Fill();
        _musicAnimation.Play(ClickClip);
    }

    public void OnClickSounds()
    {
        Audio.SwitchSoundStatus(!Audio.IsSoundsEnabled);
        Fill();
        _soundAnimation.Play(ClickClip);
    }

    protected override void Fill()
    {
        // A tutorial round cannot be left from here.
        _exitBtn.Interactable = !BingoModule.Instance.Round.IsTutorial;
        _musicBtnOnGO.SetActive(Audio.IsMusicEnabled);
        _musicBtnOffGO.SetActive(!Audio.IsMusicEnabled);
        _soundBtnOnGO.SetActive(Audio.IsSoundsEnabled);
        _soundBtnOffGO.SetActive(!Audio.IsSoundsEnabled);
    }
}
