/*
 * Set finds the look, loads it onto the puppet and keeps the look's data so that OnDestroyed can
 * release it. It runs on creation and can be called again.
 */
using Brambleshire.Game.Town.Puppets;

namespace Brambleshire.Game.Town.Characters;

/// <summary>Dresses a portrait in any window in what its character wears now, or in a fixed look.</summary>
public sealed class SetCharacterViewComponent : Component
{
    [Authored, CharacterId] private string _characterId = "";
    [Authored] private string? _characterViewId;
    [Authored] private Puppet _puppet = null!;

    private CharacterViewData? _characterViewData;

    public void Set()
    {
        var characters = Locator.GetService<CharactersController>();
        // An empty _characterViewId counts as none, and the current look is asked for instead. If
        // that is null too, the puppet stays as it is.
        if (_characterId == ""
            || (string.IsNullOrEmpty(_characterViewId) ? characters.GetHumanCurrentViewId(_characterId) : _characterViewId) is not { } viewId)
            return;

        _characterViewData = characters.CharactersContainer.GetHumanSettings(_characterId)?.GetDialogueCharacterView(viewId);
        _characterViewData?.LoadMeshAndMaterial(_puppet.Wear);
    }

    protected override void OnCreated() => Set();

    protected override void OnDestroyed() => _characterViewData?.Release();
}
