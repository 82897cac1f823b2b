/*
 * Measures one parade piece against the points total that all pieces share, and keeps its paid
 * state in the record's flag for that piece. INDBingoPart pays through these targets, and without
 * a record they count 0 and read as unpaid.
 */
using Brambleshire.Game.EventModes.Collections;

namespace Brambleshire.Game.EventModes.IndependenceDay;

/// <summary>The points that one piece of the parade needs.</summary>
public sealed class INDTarget : CollectionTarget
{
    public enum ParadePiece
    {
        Flag,
        Car,
        Dress,
    }

    [Authored] public ParadePiece Piece { get; private set; }

    public override bool IsPaid => Record is { } record && Piece switch
    {
        ParadePiece.Flag => record.FirstRewardReceived,
        ParadePiece.Car => record.SecondRewardReceived,
        _ => record.ThirdRewardReceived,
    };

    private static INDSaveData? Record => EventsController.GetEvent<IndependenceDayEvent>()?.SpecificSaveData;

    public override int CollectedCount() => Record?.CollectedFlags ?? 0;

    protected override void MarkPaid()
    {
        // The branches must pair pieces with flags exactly as IsPaid does, or a paid target would
        // still read as unpaid.
        if (Piece == ParadePiece.Flag)
            Record?.FirstRewardReceived = true;
        else if (Piece == ParadePiece.Car)
            Record?.SecondRewardReceived = true;
        else
            Record?.ThirdRewardReceived = true;
    }
}
