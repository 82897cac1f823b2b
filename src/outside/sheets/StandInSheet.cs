using Brambleshire.Engine.Interaction;

namespace Brambleshire.Outside.Sheets;

/// <summary>What an outside service lays over the whole game. It takes every tap and the back key, and gives exactly one answer.</summary>
public class StandInSheet : Component, IBackReceiver
{
    [Authored] private ClipPlayer _clipPlayer = null!;

    private static readonly List<StandInSheet> Up = [];

    private Action<bool>? _onAnswered;

    /// <summary>Raised as a sheet comes up and as it starts to go, so that what lies beneath can give way to it.</summary>
    public static event Action? UpChanged;

    /// <summary>A sheet is on screen and not yet answered.</summary>
    public static bool IsAnyUp => Up.Count > 0;

    /// <param name="onAnswered">True if the player accepted, false if the sheet was closed in any other way.</param>
    public static T Show<T>(string templatePath, Action<bool> onAnswered) where T : StandInSheet
    {
        var sheet = Assets.Load<Template>(templatePath).Instantiate<T>();
        sheet._onAnswered = onAnswered;
        sheet._clipPlayer.Play("open");
        Input.BackReceivers.Add(sheet);
        Up.Add(sheet);
        UpChanged?.Invoke();
        return sheet;
    }

    public void Accept() => Answer(true);

    public void Cancel() => Answer(false);

    public void OnBack() => Cancel();

    protected override void OnDestroyed()
    {
        Input.BackReceivers.Remove(this);
        GoDown();
    }

    private void Answer(bool accepted)
    {
        if (_onAnswered is not { } onAnswered)
            return;

        _onAnswered = null;
        StopRoutines();
        Input.BackReceivers.Remove(this);
        GoDown();
        Node.GetOrAdd<CanvasGroup>().Interactable = false;
        _clipPlayer.Play("close", Node.Destroy);
        onAnswered(accepted);
    }

    private void GoDown()
    {
        if (Up.Remove(this))
            UpChanged?.Invoke();
    }
}
