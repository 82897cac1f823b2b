/*
 * Keeps passer-by cutscenes going in a chain: TryStart sends out a first batch, and each one that
 * ends may send out others through OnCutscenePlayed. A repeating check starts a fresh batch once
 * the chain has died out. _usedCharacters lists the characters already taken and is consulted
 * before each start. A quest or an active round bars new starts.
 */
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>Keeps a few passers-by walking through the town, except during quests and rounds.</summary>
public sealed class PasserbyController : CutsceneController
{
    private readonly List<string> _usedCharacters = [];
    private PasserbyCutscenesSettings _cutscenesSettings = null!;
    private List<PasserbyCutscene> _cutscenes = [];
    private int _currentMaxRunningCutscenesCount;

    private static bool IsTownBusy => IsQuestPlaying || Locator.GetService<GameModuleController>().IsRoundActive;

    public override void Initialize(Action onComplete)
    {
        base.Initialize(onComplete);
        // The container authored on this controller must be a PasserbyCutscenesSettings, or the
        // cast throws.
        _cutscenesSettings = (PasserbyCutscenesSettings)AssetsRefsContainer;
        StartUp().Forget();
    }

    public bool CanRunCutscene(PasserbyCutscene cutscene) => !cutscene.GetUsedCharactersList().Any(_usedCharacters.Contains);

    protected override void OnStart()
    {
    }

    protected override void OnStop()
    {
    }

    private async Task StartUp()
    {
        _cutscenes = [.. (await ReloadAll()).OfType<PasserbyCutscene>()];
        TryStart();
        InvokeHelper.Invoke(CheckSystem, _cutscenesSettings.checkSystemInterval, repeat: true);
    }

    private void CheckSystem()
    {
        if (!IsPlayingNow)
            TryStart();
    }

    private void TryStart()
    {
        if (IsTownBusy)
            return;

        _usedCharacters.Clear();
        DrawCap();
        // The filter is lazy, so each cutscene is checked after the one before has claimed its
        // characters. If two of three drawn share a character, the later one is skipped and not
        // replaced.
        foreach (var cutscene in Draw(() => _cutscenesSettings.startedCutscenesCount.GetRandom()).Where(CanRunCutscene))
            Run(cutscene);
    }

    private void OnCutscenePlayed(PasserbyCutscene played)
    {
        // The characters are freed even when the town is busy, and before the draw, so that a
        // successor can use them.
        foreach (var character in played.GetUsedCharactersList())
            _usedCharacters.Remove(character);
        if (IsTownBusy)
            return;

        // A draw of 4 under a cap of 2 yields at most 2. The cap limits the successors of one
        // ending, not the number walking in all.
        var next = Draw(() => Math.Min(_cutscenesSettings.nextCutscenesCount.GetRandom(), _currentMaxRunningCutscenesCount));
        foreach (var cutscene in next.Where(each => each != played && each.CanPlay() && CanRunCutscene(each)))
        {
            Run(cutscene);
            // The count for this round is already drawn, so the new cap applies from the next
            // ending on.
            DrawCap();
        }
    }

    /// <summary>Up to so many different ones of those available. The count is drawn only when there are some.</summary>
    private IEnumerable<PasserbyCutscene> Draw(Func<int> drawCount)
    {
        // FindAll returns a new list, so taking drawn ones out of it leaves _cutscenes whole.
        var candidates = _cutscenes.FindAll(cutscene => cutscene.IsAvailable());
        if (candidates.Count == 0)
            yield break;

        for (var count = drawCount(); count > 0 && candidates.Count > 0; count--)
        {
            var drawn = Chance.Pick(candidates);
            candidates.Remove(drawn);
            yield return drawn;
        }
    }

    private void DrawCap() => _currentMaxRunningCutscenesCount = _cutscenesSettings.maxRunningCutscenesCount.GetRandom();

    private void Run(PasserbyCutscene cutscene)
    {
        // Claimed before Play, since loading may take a while and the next candidate is checked
        // meanwhile. A name that is not found also calls back, which frees them.
        _usedCharacters.AddRange(cutscene.GetUsedCharactersList());
        Play(cutscene.AssetName, _ => OnCutscenePlayed(cutscene));
    }
}
