namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>Lets only one of its toggles be on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>A tap on the toggle that is on switches it off.</summary>
    [Authored]
    public bool AllowNone { get; set; }

    public Toggle? Selected => _toggles.Find(toggle => toggle.IsOn);

    internal void Join(Toggle toggle) => _toggles.Add(toggle);

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen, bool notify)
    {
        foreach (var other in _toggles.FindAll(toggle => toggle != chosen))
        {
            if (notify)
                other.IsOn = false;
            else
                other.SetWithoutNotify(false);
        }
    }
}
