namespace Brambleshire.Game.Frame.Bus;

/// <summary>Hears that the round's background is being shown.</summary>
public interface ModuleBGHandler : IEventHandler
{
    void OnShow();
}
