using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Town.Puppets;

/// <summary>A figure of parts that wears a look. Disabled, it is not drawn.</summary>
public sealed class Puppet : Component
{
    [Authored] private SortingGroup _group = null!;
    [Authored] private Node _figure = null!;

    /// <summary>The moving mouth, which covers the still one while the puppet speaks.</summary>
    [Authored] private Node _lips = null!;

    /// <summary>The still mouth, for a face on which it would show behind the lips.</summary>
    [Authored] private Node? _stillMouth;

    private double _silentAt;

    public PuppetLook? Look { get; private set; }

    /// <summary>Multiplies the colour: 1 is fully lit.</summary>
    public float Brightness
    {
        get => _group.Colour.R;
        set => _group.Colour = new Colour(value, value, value);
    }

    /// <summary>Drawn over whatever else stands in the town, such as a fountain's spray, while its look is tried on.</summary>
    public bool IsInFront
    {
        get => _group.Order > 0;
        set => _group.Order = value ? 1 : 0;
    }

    /// <summary>Whether a camera sees any of it.</summary>
    public bool IsVisible => IsLive && Parts.Exists(static part => part.IsVisible);

    private List<PuppetPart> Parts => field ??= Node.GetAllInChildren<PuppetPart>(includeInactive: true);

    public void Wear(PuppetLook look)
    {
        Look = look;
        foreach (var part in Parts)
            part.Wear(look);
    }

    /// <summary>Moves the mouth for that long; 0 stops it.</summary>
    public void Speak(float seconds) => _silentAt = Clock.Time + seconds;

    protected override void OnEnabled() => _figure.SetActive(true);

    protected override void OnDisabled() => _figure.SetActive(false);

    protected override void Update()
    {
        var isSpeaking = Clock.Time < _silentAt;
        if (isSpeaking == _lips.IsActive)
            return;

        _lips.SetActive(isSpeaking);
        _stillMouth?.SetActive(!isSpeaking);
    }
}
