namespace Brambleshire.Game.Town.Overlays;

/// <summary>A button with two looks that hangs over something in the town.</summary>
public sealed class UISceneIcon : UILocationElement
{
    public Node state1 = null!;
    public Node state2 = null!;

    public Action? OnClick { private get; set; }

    /// <summary>The look is left to the owner, who may refuse the click or change by other means.</summary>
    public void OnIconClick() => OnClick?.Invoke();

    public void SetState(bool state)
    {
        state1.SetActive(state);
        state2.SetActive(!state);
    }

    protected override void OnCreated() => SetState(true);

    /// <summary>Kept clear of the HUD while its roof is on the screen, but not left hanging at the edge for a roof that is not.</summary>
    protected override bool KeepsInside(bool wouldShow) => wouldShow;
}
