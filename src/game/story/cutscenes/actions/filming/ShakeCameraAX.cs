/*
 * Starts a tween that writes its offset into the camera's ShakeForce. The tween ends through
 * ForceFinish, so a shake that runs out and one that is cut short both leave no tween and no
 * offset behind.
 */
namespace Brambleshire.Game.Story.Cutscenes.Actions.Filming;

/// <summary>Shakes the view.</summary>
public sealed class ShakeCameraAX : ActionX
{
    public float duration = 0.5f;
    public float strenght = 0.15f;
    public float randomness = 30;
    public int vibrato = 25;
    public bool fadeOut = true;
    public bool setCurve;
    public Curve? curve;

    private Tween? _shake;

    public override void ForceFinish()
    {
        base.ForceFinish();
        _shake?.Kill();
        _shake = null;
        Stage.Camera?.ShakeForce = Vector3.Zero;
    }

    protected override void OnStart()
    {
        if (Stage.Camera is not { } camera)
        {
            Finish();
            return;
        }

        _shake = Tween.Shake(camera, offset => camera.ShakeForce = offset.WithZ(), duration, strenght, vibrato, randomness, fadeOut)
            .OnComplete(ForceFinish);
        // The curve counts only while setCurve is on.
        if (setCurve && curve is not null)
            _shake.Eased(curve);
    }
}
