namespace Brambleshire.Game.Ui.Flights;

/// <summary>All fly presets that can be asked for by id. The first of an id wins.</summary>
public sealed class FlySettingsContainer : Asset
{
    [Authored]
    private FlySetting[] _flySettings = [];

    public FlySet? GetFlySet(string id) => GetFlySetting(id)?.GetSetByName(id);

    public FlySetting? GetFlySetting(string id) => Array.Find(_flySettings, setting => setting.GetSetByName(id) is not null);
}
