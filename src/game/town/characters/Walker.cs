namespace Brambleshire.Game.Town.Characters;

/// <summary>A passer-by: one look, no record, and no will of its own.</summary>
public sealed class Walker : BaseCharacter
{
    public override WalkerSettings Settings => field ??= Characters.CharactersContainer.GetWalkerSettings(CharacterName)
        ?? throw new InvalidOperationException($"{CharacterName} is not a walker.");

    protected override void OnCreated()
    {
        base.OnCreated();
        Wear(Settings.CharacterView);
    }
}
