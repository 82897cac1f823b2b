namespace Brambleshire.Game.Town.Characters;

/// <summary>Where to spawn a character. The spawn does not apply the look: that comes from the character's record.</summary>
public readonly record struct PrepareCharacterData(Vector3 pos, string? viewId = null);
