namespace Brambleshire.Game.Ui.Tabs;

/// <summary>Animates a row of tab buttons: the chosen one hops and grows, and an underline slides to it.</summary>
public sealed class TabButtonViewHelper : Component
{
    private const float HopHeight = 30;
    private const float HopSeconds = 0.5f;

    public Node underline = null!;
    public Node? startPositionObject;
    public float showDuration = 0.35f;
    public Vector2 targetScale = new(1.2f);

    private Node? prevObj;

    public void ChangeScale(Node tabButton)
    {
        if (tabButton == prevObj)
            return;

        // A hop that is still under way would leave the button in the air.
        tabButton.KillTweens(complete: true);
        prevObj?.TweenScale(1, showDuration);
        tabButton.Jump(tabButton.LocalPosition, HopHeight, HopSeconds);
        tabButton.TweenScale(targetScale, showDuration);
        underline.KillTweens();
        underline.TweenPosition(UnderlinePlaceAt(tabButton), showDuration);
        prevObj = tabButton;
    }

    protected override void OnStarted()
    {
        if (startPositionObject is null)
            return;

        underline.Position = UnderlinePlaceAt(startPositionObject);
        startPositionObject.Scale = targetScale;
        prevObj = startPositionObject;
    }

    private Vector3 UnderlinePlaceAt(Node button) => underline.Position.WithX(button.Position.X);
}
