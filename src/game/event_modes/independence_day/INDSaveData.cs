/*
 * Holds the progress of an independence day run: a points total and a paid mark for each parade
 * piece.
 */
using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.IndependenceDay;

/// <summary>The saved run of independence day.</summary>
public sealed class INDSaveData : BaseEventSaveData
{
    /// <summary>
    /// Holds points: INDBingoPart adds a card's whole tally here.
    /// </summary>
    [ExtendedDataMember("cf")]
    public int CollectedFlags { get; set; }

    [ExtendedDataMember("fr")]
    public bool FirstRewardReceived { get; set; }

    [ExtendedDataMember("sr")]
    public bool SecondRewardReceived { get; set; }

    [ExtendedDataMember("tr")]
    public bool ThirdRewardReceived { get; set; }
}
