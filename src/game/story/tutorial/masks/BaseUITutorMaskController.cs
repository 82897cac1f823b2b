namespace Brambleshire.Game.Story.Tutorial.Masks;

/// <summary>Keeps the hole in the shade, and its frame, on a step's target.</summary>
public abstract class BaseUITutorMaskController : Component
{
    public CustomShapeImage maskImage = null!;
    public Cutout backgroundImage = null!;
    public Button backgroundB = null!;
    public Button maskB = null!;

    /// <summary>Null while no mask is up.</summary>
    [NotAuthored] public TutorMaskProperties? MaskProperties { get; set; }

    public void Init()
    {
        MaskProperties = null;
        OnInit();
    }

    public void Refresh()
    {
        if (MaskProperties is null)
            return;

        maskImage.Refresh(MaskProperties, IsPortraitModeActive());
        backgroundB.Interactable = MaskProperties is { enableBGInteract: true, onlyShow: false };
        FollowTarget();
        OnRefresh();
    }

    protected abstract void OnInit();

    protected abstract bool IsPortraitModeActive();

    protected abstract void OnRefresh();

    protected override void LateUpdate() => FollowTarget();

    private void FollowTarget()
    {
        if (MaskProperties?.TutorMaskData is not { } position)
            return;

        maskImage.Node.Position = position.GetPosition();

        // Cards and dialogs are scaled to fit the window, and the hole must fit them in any.
        if (position.Target is { } target)
            maskImage.Node.SetScale(target.WorldScale.Y / Node.WorldScale.Y);
    }
}
