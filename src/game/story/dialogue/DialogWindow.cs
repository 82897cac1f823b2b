/*
 * Runs the talk between two sides, each with a DialogCharactersRootElement for its people and
 * speech boxes picked from a shared list. ShowDialogText queues one speaker's lines and shows the
 * first; each ClickNext then removes the line on show and brings up the next, or hides the box and
 * calls back after the last. The head of the queue is thus the line being read, and
 * _lastShownSideIsRight tells which side the taps act on. The actions in this namespace drive the
 * window and wait on its tasks and callback.
 */
using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Story.Dialogue;

/// <summary>What a dialogue is opened with.</summary>
public sealed class DialogWindowIncomingData : IncomingData;

/// <summary>People talking from the two sides of the screen, a line for each tap.</summary>
public sealed class DialogWindow : BaseWindow<DialogWindowIncomingData>
{
    public List<DialogElement> dialogElements = [];

    [Authored] private DialogCharactersRootElement _leftChRoot = null!;
    [Authored] private DialogCharactersRootElement _rightChRoot = null!;
    [Authored] private Node _tapToContinue = null!;
    [Authored] private float _showTapToContinueDelay = 5;

    private readonly Queue<DialogueCharacterData> _dialogueCharacterData = [];
    private DialogElement? _dialogueElement;
    private bool _lastShownSideIsRight;
    private Action? _onUserClickCallback;

    /// <summary>A line is on show, and waits for a tap.</summary>
    public bool HasLine => _dialogueCharacterData.Count > 0;

    private DialogCharactersRootElement SpeakingSide => Side(_lastShownSideIsRight);

    public static string GetTextByKey(string textKey) => $"- {Texts.Get(textKey)}";

    public async Task ShowCharacters(IEnumerable<DialogueShowCharacterData> records, bool showRightSide, bool showLeftSide)
    {
        foreach (var record in records)
        {
            // People are spawned one after another. The window may be destroyed during the wait,
            // so that is checked before the side is shown.
            await Side(record.isRightSide).SpawnCharacter(record);
            if (!IsDestroyed && (record.isRightSide ? showRightSide : showLeftSide))
                Side(record.isRightSide).Show();
        }
    }

    /// <summary>Calls back when the last line has been tapped away, or at once if there is none.</summary>
    public async Task ShowDialogText(IEnumerable<DialogueCharacterData> lines, bool isRight, Action onComplete)
    {
        // Lines left over from an earlier call are dropped, so the queue holds only this
        // speaker's.
        _dialogueCharacterData.Clear();
        foreach (var line in lines)
            _dialogueCharacterData.Enqueue(line);
        if (!_dialogueCharacterData.TryPeek(out var first))
        {
            onComplete();
            return;
        }

        (_onUserClickCallback, _lastShownSideIsRight) = (onComplete, isRight);
        // The old box starts closing first but stays active until its clip ends, so the search
        // below passes over it and takes another box on that side. If none is free the result is
        // null, and taps still move through the lines without a box.
        HideDialogText();
        _dialogueElement = GetDialogElement(isRight);
        if (_dialogueElement is not null)
            _tapToContinue.SetParent(_dialogueElement.Node);
        // The text goes up before the wait for the portrait, so reading and tapping can begin
        // while that is still under way.
        _dialogueElement?.Show(NameOf(first.characterName), GetTextByKey(first.textKey));
        await SpeakingSide.ShowCharacter(first);
        if (IsDestroyed)
            return;

        _leftChRoot.ChangeCharacterMaterialColor(first);
        _rightChRoot.ChangeCharacterMaterialColor(first);
    }

    /// <summary>A tap with no line on show hides the indicator until a tap that moves the dialogue on.</summary>
    public void ClickNext()
    {
        _tapToContinue.KillTweens();
        // With a delay of zero or less the indicator stays on between taps, as
        // ShowTapIndicatorLater also switches it on at once.
        if (_showTapToContinueDelay > 0)
            _tapToContinue.SetActive(false);
        // This removes the line just read, not the next one. With two lines, the first tap leaves
        // one queued and shows it, the second empties the queue and calls back, and a third
        // returns here.
        if (!_dialogueCharacterData.TryDequeue(out _))
            return;

        if (_dialogueCharacterData.TryPeek(out var next))
        {
            // The name is taken from the character now talking on that side, not from the next
            // record, and is empty if there is none.
            _dialogueElement?.SetText(NameOf(SpeakingSide.CurrentTalkingCharacter?.CharacterName), GetTextByKey(next.textKey));
            SpeakingSide.Continue(next);
        }
        else
        {
            SpeakingSide.FallSilent();
            // The box is let go before the callback, which may lead straight to another
            // ShowDialogText that sets a new one.
            HideDialogText();
            _onUserClickCallback?.Invoke();
        }

        ShowTapIndicatorLater();
    }

    /// <summary>A box that is still on its way out is not used again.</summary>
    public DialogElement? GetDialogElement(bool isRight) => dialogElements.Find(box => box.isRight == isRight && !box.Node.IsActive);

    public void HideDialogText()
    {
        _dialogueElement?.Hide();
        _dialogueElement = null;
    }

    public void ShowSpecialDialogElement(Template template, bool onRightSide) => Side(onRightSide).ShowSpecialElement(template);

    public void HideSpecialDialogElement()
    {
        _leftChRoot.HideSpecialElement();
        _rightChRoot.HideSpecialElement();
    }

    public override void Close()
    {
        _leftChRoot.Hide();
        _rightChRoot.Hide();
        base.Close();
    }

    public override void OnBackButtonClick()
    {
    }

    public override void OnScreenOrientationChanged() => _dialogueElement?.FitWidth();

    protected override void OnOpen()
    {
        // GetDialogElement picks only inactive boxes, so all must start switched off.
        dialogElements.ForEach(box => box.Node.SetActive(false));
        _tapToContinue.SetActive(false);
        ShowTapIndicatorLater();
    }

    private static string NameOf(string? characterId) => characterId is null ? "" : Texts.Get($"Character.{characterId}");

    private DialogCharactersRootElement Side(bool isRight) => isRight ? _rightChRoot : _leftChRoot;

    private void ShowTapIndicatorLater()
    {
        if (_showTapToContinueDelay > 0)
            Tween.After(_tapToContinue, _showTapToContinueDelay, () => _tapToContinue.SetActive(true));
        else
            _tapToContinue.SetActive(true);
    }
}
