namespace Brambleshire.Engine.Motion;

/// <summary>Something that the <see cref="MotionLoop"/> steps, from its waking until it no longer moves.</summary>
internal interface IMoving
{
    bool IsMoving { get; }

    /// <summary>The loop's own mark.</summary>
    bool IsListed { get; set; }

    void Step();
}
