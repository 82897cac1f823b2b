namespace Brambleshire.Game.Town.Shadows;

/// <summary>Draws all the shadows on the ground as the particles of one system.</summary>
public sealed class ParticleShadowCreator : Component
{
    public const int MAX_PARTICLES = 50;
    public const float SHADOW_SIZE = 1.28f;

    private readonly PlacedParticle[] _particles = new PlacedParticle[MAX_PARTICLES];
    private readonly List<ParticleShadow> _targets = [];

    [Authored] private Particles _particleSystem = null!;

    public static ParticleShadowCreator? Instance { get; private set; }

    /// <summary>The shadows of this frame: the first to have come into sight, if there are too many.</summary>
    public int DrawnCount => Math.Min(_targets.Count, MAX_PARTICLES);

    public void AddParticle(ParticleShadow shadow) => _targets.Add(shadow);

    public void RemoveParticle(ParticleShadow shadow) => _targets.Remove(shadow);

    protected override void OnCreated() => (Instance, _particleSystem.MaxParticles) = (this, MAX_PARTICLES);

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < DrawnCount; i++)
            _particles[i] = _targets[i].Particle;
        _particleSystem.SetParticles(_particles.AsSpan(0, DrawnCount));
    }
}
