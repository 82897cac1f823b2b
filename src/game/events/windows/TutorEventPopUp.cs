namespace Brambleshire.Game.Events.Windows;

/// <summary>An event's rules: a pop-up that its window makes inside itself, and the hint of its waiting room.</summary>
public sealed class TutorEventPopUp : BaseWindow
{
    private const float HintScale = 0.5f;

    /// <summary>The dimmer and the dialog.</summary>
    [Authored] private Node[] _back = [];

    /// <summary>The bare steps, laid out for the waiting room.</summary>
    [Authored] private Node _hint = null!;

    public bool IsShown => Status is Status.Opening or Status.Opened;

    public override void OnCreate(IncomingData? incomingData)
    {
        base.OnCreate(incomingData);
        Node.SetActive(true);
    }

    public void ShowAsHint()
    {
        Array.ForEach(_back, part => part.SetActive(false));
        _hint.SetActive(true);
        Node.Scale = new Vector2(HintScale);
    }

    protected override void OnOpen()
    {
    }
}
