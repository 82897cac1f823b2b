/*
 * Sets up a run of the green energy mini-game: it draws three device settings at random, files the
 * run's record in the shared save block, and reports a fault when there are too few kinds.
 */
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.EventModes.Common.Shell;
using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>Green energy: each bingo earns a cell of one kind of power, and the cells charge the town's devices.</summary>
public sealed class GreenEnergyEvent() : MiniGameEvent<GESaveData>(LogicAssistant.GameType.greenEnergy)
{
    private const int DevicesOnShow = 3;

    /// <summary>
    /// Strictly more is needed: exactly three kinds already adds the fault.
    /// </summary>
    public override IEnumerable<string> Faults() => ItemsSettings.Count > DevicesOnShow
        ? base.Faults()
        : base.Faults().Append($"it needs more kinds of device than the {DevicesOnShow} on show");

    protected override void Store(EventsSaveBlock block, GESaveData? record) => block.GreenEnergySaveData = record;

    protected override IEnumerable<ItemSettings> PickItems()
    {
        // Drawing from a copy lets each pick be removed, so no entry comes twice and ItemsSettings
        // keeps its own.
        var candidates = ItemsSettings.ToList();
        for (var i = 0; i < DevicesOnShow; i++)
        {
            var kind = Chance.Pick(candidates);
            candidates.Remove(kind);
            yield return kind;
        }
    }
}
