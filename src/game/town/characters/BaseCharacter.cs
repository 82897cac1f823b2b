using Brambleshire.Game.Town.Characters.Movement;
using Brambleshire.Game.Town.Puppets;

namespace Brambleshire.Game.Town.Characters;

/// <summary>Someone in town: a puppet with an id, that can be told to walk.</summary>
public abstract class BaseCharacter : Component, IMovable
{
    private CharacterViewData? _currentCharacterView;

    [Authored, CharacterId]
    public string CharacterName { get; private set; } = "";

    [Authored]
    public Puppet Puppet { get; private set; } = null!;

    public string CurrentViewId => _currentCharacterView?.viewId ?? "";

    public bool IsViewReady => Puppet.Look is not null;

    public abstract ICharacterSettings Settings { get; }

    public virtual CharacterSubBlock? SaveData => null;

    public IMovementController? MovementController => field ??= Node.Get<IMovementController>();

    public ICharacterMovementAI? MovementAI => field ??= Node.Get<ICharacterMovementAI>();

    protected static CharactersController Characters => Locator.GetService<CharactersController>();

    /// <summary>Brings the character's record up to date, if it keeps one.</summary>
    public virtual void FillSaveData(CharactersStateBlock block)
    {
    }

    /// <summary>A walker takes no notice.</summary>
    public virtual void Pause(bool value, bool stop, bool hide)
    {
    }

    protected override void OnCreated() => MovementController?.Init(this);

    protected override void OnDestroyed() => _currentCharacterView?.Release();

    protected void Wear(CharacterViewData view)
    {
        _currentCharacterView?.Release();
        _currentCharacterView = view;
        view.LoadMeshAndMaterial(look =>
        {
            // A look asked for later may have arrived sooner.
            if (!IsDestroyed && _currentCharacterView == view)
                Puppet.Wear(look);
        });
    }
}
