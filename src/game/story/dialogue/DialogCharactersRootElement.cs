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

    [Authored] private ClipPlayer _animation = null!;
    [Authored] private string _openAnimName = "open";
    [Authored] private string _closeAnimName = "close";
    [Authored] private DialogCharactersAnimationController _animationController = null!;
    [Authored] private Node _specialDialogElementRoot = null!;

    private readonly Dictionary<string, Human> _dialogueCharacters = [];
    private bool _isShown;

    public Human? CurrentTalkingCharacter { get; private set; }

    public void Show()
    {
        if (!_isShown)
            _animation.Play(_openAnimName);
        _isShown = true;
    }

    public void Hide()
    {
        if (_isShown)
            _animation.Play(_closeAnimName);
        _isShown = false;
    }

    public Human? GetDialogueCharacter(string id) => _dialogueCharacters.GetValueOrDefault(id);

    public async Task ShowCharacter(DialogueCharacterData line)
    {
        CurrentTalkingCharacter = await SpawnCharacter(line);
        if (CurrentTalkingCharacter?.Node.Parent is not { } slot)
            return;

        _animationController.AnimateActiveCharactersRoot(slot);
        Show();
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

    /// <summary>The talking character mouths the line, with its expression.</summary>
    public void Perform(DialogueCharacterData line)
    {
        if (CurrentTalkingCharacter is not { } speaker)
            return;

        speaker.Puppet.Speak(Texts.Get(line.textKey).Length * SecondsPerLetter);
        if (speaker.Node.Get<HumanAnimatorController>() is not { } animator)
            DebugLogAdvanced.LogError(DebugLogType.Quests, "Not found HumanAnimatorController component in dialogue character");
        else if (animator.CurrentPlayingAnimNameBool != line.animData.animParamId || !animator.Animator.GetBool(line.animData.animParamId))
            animator.PlayAnimation(line.animData);
    }

    public void FallSilent()
    {
        CurrentTalkingCharacter?.Puppet.Speak(0);
        CurrentTalkingCharacter?.Node.Get<HumanAnimatorController>()?.PlayAnimation(new PlayAnimData());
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
        Show();
    }

    public void HideSpecialElement()
    {
        _specialDialogElementRoot.DestroyChildren();
        Array.ForEach(roots, slot => slot.SetActive(true));
    }

    // A side is out of sight until somebody stands on it.
    protected override void OnCreated() => _animation.Sample(_openAnimName, 0);

    private Human Place(Template template, DialogueFigureData figure)
    {
        var character = template.Instantiate<Human>(roots[Math.Min(_dialogueCharacters.Count, roots.Length - 1)]);
        character.Node.Scale = figure.charcterScale == Vector3.Zero ? Vector2.One : figure.charcterScale.XY();
        character.Node.LocalPosition = figure.characterPos;
        return _dialogueCharacters[figure.characterName] = character;
    }
}
