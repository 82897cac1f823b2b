using Brambleshire.Engine.Text;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Characters.Animation;

namespace Brambleshire.Game.Story.Dialogue;

/// <summary>One side of a dialogue: the portraits that stand there, or the prop that takes their place.</summary>
public sealed class DialogCharactersRootElement : Component
{
    private const float SecondsPerLetter = 0.035f;

    /// <summary>The slots. People beyond their number share the last.</summary>
    public Node[] roots = [];

    [Authored] private ClipPlayer _windowAnimController = null!;
    [Authored] private string _openAnimName = "open";
    [Authored] private string _closeAnimName = "close";
    [Authored] private DialogCharactersAnimationController _animationController = null!;
    [Authored] private Node _specialDialogElementRoot = null!;

    private readonly Dictionary<string, Human> _dialogueCharacters = [];
    private bool _isShownOnce;

    public Human? CurrentTalkingCharacter { get; private set; }

    public void Show(Action? onShown = null)
    {
        _isShownOnce = true;
        _windowAnimController.Play(_openAnimName, onShown);
    }

    public void Hide(Action? onHidden = null) => _windowAnimController.Play(_closeAnimName, onHidden);

    /// <summary>A live portrait of that id; one whose node has gone counts as none.</summary>
    public Human? GetDialogueCharacter(string id) => _dialogueCharacters.GetValueOrDefault(id) is { } known && known.Exists() ? known : null;

    /// <summary>
    /// Brings the line's speaker to the front. Someone new on this side, or a side never shown, shows the side again before the line's
    /// gesture; a portrait that has gone is replaced behind a hide and a show.
    /// </summary>
    public async Task ShowCharacter(DialogueCharacterData line)
    {
        var speaker = GetDialogueCharacter(line.characterName);
        var needsShow = speaker is null || !_isShownOnce;
        var replaces = false;
        if (speaker is null)
        {
            replaces = _dialogueCharacters.Count > 1 && _dialogueCharacters.ContainsKey(line.characterName);
            speaker = await SpawnCharacter(line);
        }

        CurrentTalkingCharacter = speaker;
        if (speaker?.Node.Parent is not { } slot)
            return;

        _isShownOnce = true;
        _animationController.AnimateActiveCharactersRoot(slot);
        if (replaces)
            Hide(() => Show(() => Perform(line)));
        else if (needsShow)
            Show(() => Perform(line));
        else
            Perform(line);
    }

    /// <summary>Someone who is here already stays as they are. Null for one without a portrait.</summary>
    public async Task<Human?> SpawnCharacter(DialogueFigureData figure)
    {
        var id = figure.characterName;
        if (GetDialogueCharacter(id) is { } known)
            return known;

        var templateRef = Locator.GetService<CharactersController>().GetDialogueCharacterTemplateRef(id);
        if (templateRef is null || await templateRef.LoadAsync() is not { } template || IsDestroyed)
            return null;

        return GetDialogueCharacter(id) ?? Place(template, figure);
    }

    /// <summary>The talking character mouths the line, with its gesture.</summary>
    public void Perform(DialogueCharacterData line)
    {
        if (Mouth(line) is not { } speaker)
            return;

        if (speaker.Node.Get<HumanAnimatorController>() is not { } animator)
            DebugLogAdvanced.LogError(DebugLogType.Quests, "Not found HumanAnimatorController component in dialogue character");
        else
            animator.PlayAnimation(line.animData);
    }

    /// <summary>The next line of the same speaker: a new gesture waits for the one that is playing to end.</summary>
    public void Continue(DialogueCharacterData line)
    {
        if (Mouth(line)?.Node.Get<HumanAnimatorController>() is not { } animator
            || animator.CurrentPlayingAnimNameBool == line.animData.animParamId)
            return;

        animator.ResetBoolValue();
        if (line.animData.animParamId != "")
            animator.WhenPlayed(() => animator.PlayAnimation(line.animData));
    }

    /// <summary>The speaker's last line is over: the mouth stops and a gesture left on is switched off.</summary>
    public void FallSilent()
    {
        CurrentTalkingCharacter?.Puppet.Speak(0);
        CurrentTalkingCharacter?.Node.Get<HumanAnimatorController>()?.ResetBoolValue();
    }

    public void ChangeCharacterMaterialColor(DialogueCharacterData line)
    {
        foreach (var (id, character) in _dialogueCharacters)
            character.ChangeMaterialSettings(isDark: id != line.characterName);
    }

    public void ShowSpecialElement(Template template)
    {
        _specialDialogElementRoot.DestroyChildren();
        Array.ForEach(roots, slot => slot.SetActive(false));
        template.Instantiate(_specialDialogElementRoot);
    }

    public void HideSpecialElement()
    {
        _specialDialogElementRoot.DestroyChildren();
        Array.ForEach(roots, slot => slot.SetActive(true));
    }

    // A side is out of sight until somebody stands on it.
    protected override void OnCreated() => _windowAnimController.Sample(_openAnimName, 0);

    private Human? Mouth(DialogueCharacterData line)
    {
        CurrentTalkingCharacter?.Puppet.Speak(Texts.Get(line.textKey).Length * SecondsPerLetter);
        return CurrentTalkingCharacter;
    }

    private Human Place(Template template, DialogueFigureData figure)
    {
        var character = template.Instantiate<Human>(roots[Math.Min(_dialogueCharacters.Count, roots.Length - 1)]);
        character.Node.Scale = figure.charcterScale == Vector3.Zero ? Vector2.One : figure.charcterScale.XY();
        character.Node.LocalPosition = figure.characterPos;
        return _dialogueCharacters[figure.characterName] = character;
    }
}
