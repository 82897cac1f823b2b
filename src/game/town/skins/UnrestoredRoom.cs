using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Skins;

/// <summary>
/// A room not yet done up, as it looks in the house around it: boarded up while the house is a ruin, and mended, if still untidy,
/// once the house shows any restored skin. The room's own skins take over when it is restored.
/// </summary>
public sealed class UnrestoredRoom : Component
{
    [Authored] private Node _ruined = null!;
    [Authored] private Node _mended = null!;

    private SceneBuildingObject? _house;

    protected override void OnStarted()
    {
        // The nearest building above is the room itself; the house holds it.
        _house = Node.GetInParents<SceneBuildingObject>()?.Node.Parent?.GetInParents<SceneBuildingObject>();
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var isMended = _house is { CurrentSkinId: not (BuildingSkinNameType.BASE or BuildingSkinNameType.NONE) };
        if (_mended.IsActive == isMended && _ruined.IsActive != isMended)
            return;

        _mended.SetActive(isMended);
        _ruined.SetActive(!isMended);
    }
}
