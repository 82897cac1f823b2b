namespace Brambleshire.Engine.Timing;

/// <summary>Game time, which moves only with the frames, and the wall clock that the host supplies.</summary>
public static class Clock
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>The wall clock and the time zone.</summary>
    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Wall.GetLocalNow().DateTime;

    public static long Frame { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the start.</summary>
    public static double Time { get; private set; }

    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of frames since the start, whatever the scale.</summary>
    public static double UnscaledTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDeltaTime = seconds;
        UnscaledTime += seconds;
        DeltaTime = seconds * Scale;
        Time += DeltaTime;
    }
}
