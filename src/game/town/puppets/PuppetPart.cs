using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Town.Puppets;

/// <summary>Shows one named part of its puppet's look. A clip or a turn changes the name, and so works for every look.</summary>
public sealed class PuppetPart : Component
{
    [Authored] private SpriteRenderer _renderer = null!;

    private PuppetLook? _look;

    [Authored]
    public string Part
    {
        get;
        set
        {
            field = value;
            if (_look is not null)
                Wear(_look);
        }
    } = "";

    public bool IsVisible => _renderer.IsVisible;

    public void Wear(PuppetLook look)
    {
        _look = look;
        _renderer.Sprite = look.Find(Part);
    }
}
