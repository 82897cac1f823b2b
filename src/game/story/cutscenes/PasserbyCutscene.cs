using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>Someone going about their business in town. It pauses nobody.</summary>
public sealed class PasserbyCutscene : Cutscene
{
    [Authored] private int _repeatInterval;
    [Authored, CharacterId] private List<string> _usedCharacters = [];

    private double _lastPlayedTime;

    /// <summary>Whether it may follow on from another: it has never played, or has ended within its interval.</summary>
    public bool CanPlay() => _lastPlayedTime == 0 || Clock.Time - _lastPlayedTime < _repeatInterval;

    public IReadOnlyList<string> GetUsedCharactersList() => _usedCharacters;

    public override void Play()
    {
    }

    protected override void OnPrepareForStart()
    {
    }

    protected override void OnStop() => _lastPlayedTime = Clock.Time;
}
