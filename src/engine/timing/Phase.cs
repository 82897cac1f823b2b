namespace Brambleshire.Engine.Timing;

/// <summary>The stages of a frame, in order. Posted callbacks run before the first; drawing comes after the last.</summary>
public enum Phase
{
    Input,

    /// <summary>Components start and update, then routines and awaited delays resume.</summary>
    Update,

    Motion,
    LateUpdate,
    Layout,

    /// <summary>Routines that wait for the frame's end resume, then what was destroyed goes.</summary>
    EndOfFrame,
}
