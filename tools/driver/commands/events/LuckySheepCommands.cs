/*
 * Overwrites the chance in the settings of every round of the lucky sheep event. The old values
 * are not kept, so the command offers no way back to them.
 */
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.LuckySheep;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Events;

/// <summary>Takes the luck out of the lucky sheep.</summary>
public static class LuckySheepCommands
{
    [Command("wolf chance", "Sets the wolf's chance in every round of the lucky sheep: 0 for never, 101 for always.")]
    public static void WolfChance(Play play, int chance) =>
        Locator.GetService<EventsController>().GetEvent<LuckySheepEvent>()!.roundsSettings.ForEach(round => round.chance = chance);
}
