namespace Brambleshire.Game.Economy.Segments;

/// <summary>Registers the segments manager.</summary>
// TODO(economy): a stand-in, with only what start-up calls.
public sealed class SegmentsRegistrator : BaseSceneServicesRegistrator
{
    public override void Register() => Locator.Register(new SegmentsManager());
}
