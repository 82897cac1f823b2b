using System.Collections;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Runs actions and routines later, on its own node, so that they outlive whoever asked. Calls cannot be withdrawn.</summary>
public sealed class InvokeHelper : MonoSingleton<InvokeHelper>
{
    private readonly List<InvokeData> m_Invokes = new(64);

    /// <summary>After that many seconds of game time; a repeat counts from the frame of its last run.</summary>
    public static void Invoke(Action action, float seconds, bool repeat = false) =>
        CreateInstance().m_Invokes.Add(new InvokeData(action, seconds, Clock.Time + seconds, repeat));

    public static void Invoke<T>(Action<T> action, T argument, float seconds, bool repeat = false) =>
        Invoke(() => action(argument), seconds, repeat);

    public static void Invoke(Action? action, Wait wait) => Invoke(InvokeAfter(wait, action));

    public static void Invoke<T>(Action<T>? action, T argument, Wait wait) => Invoke(() => action?.Invoke(argument), wait);

    /// <summary>Runs the routine, and the action when it has ended.</summary>
    public static void Invoke(Action? action, IEnumerator routine) => Invoke(action, Invoke(routine));

    public static void Invoke<T>(Action<T>? action, T argument, IEnumerator routine) => Invoke(action, argument, Invoke(routine));

    public static Routine Invoke(IEnumerator routine) => CreateInstance().StartRoutine(routine);

    /// <summary>Walks backwards: calls that are due together run newest first, and what they schedule waits for the next frame.</summary>
    protected override void Update()
    {
        for (var i = m_Invokes.Count - 1; i >= 0; i--)
        {
            var entry = m_Invokes[i];
            if (Clock.Time < entry.endTime)
                continue;

            // A repeat is armed again before it runs, so that one that fails is not due again at once.
            if (entry.isRepeat)
                m_Invokes[i] = entry with { endTime = Clock.Time + entry.m_Time };
            else
                m_Invokes.RemoveAt(i);
            Log.Guard(entry.m_Action);
        }
    }

    private static IEnumerator InvokeAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    private readonly record struct InvokeData(Action m_Action, float m_Time, double endTime, bool isRepeat);
}
