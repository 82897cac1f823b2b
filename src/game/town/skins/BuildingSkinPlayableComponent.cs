/*
 * Brings a skin instance in or out with a clip, and settles its final state only when the
 * transition completes. ActivateSkin picks the clip, spawns the particles, records the wanted end
 * in _staysShown and hands over to PlayAnimationByType, which calls OnComplete at once or after
 * the clip's length. OnComplete applies _staysShown, which destroys an instance that is to be
 * hidden. IsAnimatedNow spans the time between and holds back other clips, click particles and the
 * tap sound.
 */
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Skins;

/// <summary>A skin instance that enters, leaves and answers taps with clips, particles and a sound.</summary>
public sealed class BuildingSkinPlayableComponent : BuildingSkinComponent, ICheckable
{
    private const float PlaybackStart = 0.1f;

    [Authored] private bool _runAnimatorSeparately;
    [Authored] private SkinAnimation[] _skinAnimations = [];
    [Authored] private SkinParticleSystem[] _particleSystems = [];
    [Authored, SoundName] private string _soundClipName = "";
    [Authored] private Dictionary<string, Callback> _events = [];

    /// <summary>
    /// The state that OnComplete will apply. The latest call wins, even if it came while an earlier
    /// clip was playing.
    /// </summary>
    private bool _staysShown;

    public bool IsAnimatedNow { get; private set; }

    public override void ForceSetSkin(bool shown)
    {
        _staysShown = shown;
        OnComplete();
    }

    public override void ActivateSkin(bool shown, BuildingTransitionType transition)
    {
        var clip = GetAnimClipByType(shown, transition);
        // Comes before the early return, so an instance that leaves without a clip still spawns
        // its effects.
        LoadSkinParticles(transition, spawnRoot: null);
        if (clip is null && !shown)
        {
            ForceSetSkin(false);
            return;
        }

        _staysShown = shown;
        // Needed for hiding as well: the clip plays on an active node, and the node goes only in
        // OnComplete.
        SetActive(true);
        PlayAnimationByType(transition, clip);
    }

    public override void OnComplete()
    {
        if (!IsDestroyed && !_runAnimatorSeparately)
            Node.Get<ClipPlayer>()?.Stop();
        SetActive(_staysShown);
        IsAnimatedNow = false;
    }

    /// <summary>For the events of clips.</summary>
    public void Event(string name) => _events.GetValueOrDefault(name)?.Invoke();

    /// <summary>
    /// While a clip plays, a second transition only decides whether the instance stays when that clip ends. A record without its
    /// clip leaves the instance as it is, until another transition ends.
    /// </summary>
    public void PlayAnimationByType(BuildingTransitionType transition, SkinAnimation? clip)
    {
        // None passes this check and reaches OnComplete directly, so it ends a running transition
        // at once.
        if (transition != BuildingTransitionType.None && IsAnimatedNow)
            return;

        if (transition != BuildingTransitionType.None && HasFlag(transitionType, transition) && clip is not null)
        {
            if (clip.animClip is null)
                return;

            Play(clip.animClip);
            if (clip.animClip.Length > 0)
            {
                // The wait is the whole length although Play starts at 0.1, so a clip of 1 second
                // completes 1 second after its start. A clip of length 0 completes at once below.
                InvokeHelper.Invoke(OnComplete, clip.animClip.Length);
                return;
            }
        }

        OnComplete();
    }

    /// <summary>The effects of a click come with every transition.</summary>
    public void LoadSkinParticles(BuildingTransitionType transition, Node? spawnRoot)
    {
        if (transition == BuildingTransitionType.None)
            return;

        foreach (var effect in _particleSystems)
        {
            if (effect.particlePrefab is not { } template || (effect.type != transition && effect.type != BuildingTransitionType.Click))
                continue;

            // A root given by the caller replaces the authored one for all the effects spawned by
            // this call.
            var parent = spawnRoot ?? effect.particleRoot;
            if (transition == BuildingTransitionType.FromReward)
                parent.SetActive(true);
            template.Instantiate(parent);
        }
    }

    public void CreateParticleOnClick(Node? root, BuildingTransitionType transition)
    {
        if (!IsAnimatedNow)
            LoadSkinParticles(transition, root);
    }

    public void PlayAudioClipByClick()
    {
        if (!IsAnimatedNow && _soundClipName != "")
            Managers.AudioManager.PlayAudioClip(_soundClipName);
    }

    /// <summary>
    /// The order of the cases matters: None never has a clip, and hiding takes the HIDE clip
    /// whatever the transition. FromReward therefore has its own clip only when the skin is being
    /// shown.
    /// </summary>
    public SkinAnimation? GetAnimClipByType(bool shown, BuildingTransitionType transition) => (shown, transition) switch
    {
        (_, BuildingTransitionType.None) => null,
        (false, _) => ClipsOf(SkinAnimation.SkinAnimationType.HIDE).FirstOrDefault(),
        (_, BuildingTransitionType.FromReward) => ClipsOf(SkinAnimation.SkinAnimationType.FROMREWARD).FirstOrDefault(),
        (_, BuildingTransitionType.Preview) => ClipsOf(SkinAnimation.SkinAnimationType.PREVIEW).FirstOrDefault(),
        _ => ClipsOf(SkinAnimation.SkinAnimationType.SHOW).FirstOrDefault(),
    };

    public SkinAnimation? GetAnimClipByType(BuildingTransitionType transition) => GetAnimClipsByType(transition).FirstOrDefault();

    /// <summary>
    /// Takes no account of showing or hiding; a transition other than Click or Preview gets the
    /// DEFAULT clips.
    /// </summary>
    public List<SkinAnimation> GetAnimClipsByType(BuildingTransitionType transition) => ClipsOf(transition switch
    {
        BuildingTransitionType.Click => SkinAnimation.SkinAnimationType.CLICK,
        BuildingTransitionType.Preview => SkinAnimation.SkinAnimationType.PREVIEW,
        _ => SkinAnimation.SkinAnimationType.DEFAULT,
    });

    public IEnumerable<string> Faults() => _skinAnimations.SelectMany(animation => animation.animClip.FaultsOn(Node));

    /// <summary>Plays from a tenth of a second in.</summary>
    private void Play(Clip clip)
    {
        var player = Node.GetOrAdd<ClipPlayer>();
        player.Play(clip);
        player.Time = PlaybackStart;
        IsAnimatedNow = true;
    }

    /// <summary>
    /// Keeps the authored order, so where several records share a type, the callers that want one
    /// clip get the first. No match gives an empty list, from which they get null.
    /// </summary>
    private List<SkinAnimation> ClipsOf(SkinAnimation.SkinAnimationType type) => [.. _skinAnimations.Where(clip => clip.type == type)];
}
