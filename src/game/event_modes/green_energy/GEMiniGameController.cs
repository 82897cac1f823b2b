/*
 * Builds a device view for each object in the saved run, and hands the devices the sprites and
 * need templates that they look up by id. When a unit has been put in, the charged device calls
 * RefreshDevices, and every device redraws its needs from the record.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>The three devices on show, which it makes from the record.</summary>
public sealed class GEMiniGameController : MiniGameController<GreenEnergyEvent>
{
    private readonly List<GEInteractableObject> _spawnedInteractableObjects = [];

    [Authored] private Template _interactableObjectTemplate = null!;
    [Authored] private Node _root = null!;

    /// <summary>By the kind of device.</summary>
    [Authored] private Dictionary<string, Sprite> _devicesSprites = [];

    /// <summary>By the required item.</summary>
    [Authored] private Dictionary<string, Template> _requiredItemInfoTemplate = [];

    public IReadOnlyList<GEInteractableObject> SpawnedInteractableObjects => _spawnedInteractableObjects;

    public override void Init(IMiniGameEvent miniGameEvent)
    {
        base.Init(miniGameEvent);
        foreach (var item in MiniGameEventSaveData.Items)
        {
            var device = _interactableObjectTemplate.Instantiate<GEInteractableObject>(_root);
            _spawnedInteractableObjects.Add(device);
            // Counted after the add, so the names start at Device1.
            device.Node.Name = $"Device{_spawnedInteractableObjects.Count}";
            // Set before Init, which looks up the device's sprite by this id.
            device.Id = item.Id;
            device.Init(this, Event.GetItemSettings(item.Id));
        }
    }

    /// <summary>
    /// Throws for an item without a template, whereas a device kind without a sprite just gets
    /// null.
    /// </summary>
    public Template GetRequiredItemInfoTemplate(string id) => _requiredItemInfoTemplate[id];

    public Sprite? GetDeviceSprite(string id) => _devicesSprites.GetValueOrDefault(id);

    public void RefreshDevices() => _spawnedInteractableObjects.ForEach(device => device.RefreshRequiredItemsInfo());
}
