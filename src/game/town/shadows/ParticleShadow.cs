using Brambleshire.Engine.Drawing.World;
using Brambleshire.Game.Town.Puppets;

namespace Brambleshire.Game.Town.Shadows;

/// <summary>Has a shadow drawn at its node for as long as its puppet is in sight.</summary>
public sealed class ParticleShadow : Component
{
    [Authored] private Puppet _puppet = null!;
    [Authored] private Vector2 _scale = Vector2.One;
    [Authored] private Colour _colour = Colour.White;

    private ParticleShadowCreator? _drawnBy;
    private bool? _isLiveOnly;

    public PlacedParticle Particle =>
        new(Node.Position.XY(), _scale * ParticleShadowCreator.SHADOW_SIZE, -Node.WorldAngle, _colour, IsLiveOnly);

    /// <summary>The shadow of someone left out of stills is left out with them.</summary>
    private bool IsLiveOnly => _isLiveOnly ??= Node.GetInParents<LiveOnly>() is not null;

    public void SetActive(bool state)
    {
        var creator = state ? ParticleShadowCreator.Instance : null;
        if (creator == _drawnBy)
            return;

        _drawnBy?.RemoveParticle(this);
        creator?.AddParticle(this);
        _drawnBy = creator;
    }

    protected override void Update() => SetActive(_puppet.IsVisible);

    protected override void OnDisabled() => SetActive(false);
}
