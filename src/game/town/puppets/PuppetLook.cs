using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Town.Puppets;

/// <summary>The sprites that dress a puppet, each named after the part that it is.</summary>
public sealed class PuppetLook : Asset
{
    private readonly Dictionary<string, Sprite> _byName = [];

    [Authored] private Sprite[] _parts = [];

    /// <summary>Lends the parts that this look lacks, so that an outfit need not repeat its wearer's face.</summary>
    [Authored] private PuppetLook? _basis;

    public Sprite? Find(string part) => _byName.GetValueOrDefault(part) ?? _basis?.Find(part);

    protected override void OnLoaded()
    {
        foreach (var sprite in _parts)
            _byName[sprite.AssetName] = sprite;
    }
}
