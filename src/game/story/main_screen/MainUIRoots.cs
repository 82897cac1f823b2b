namespace Brambleshire.Game.Story.MainScreen;

/// <summary>The places on the HUD under which live events put their icons.</summary>
public sealed class MainUIRoots : Component
{
    public Node topRoot = null!;
    public Node bottomRoot = null!;
    public Node rightRoot = null!;
    public Node leftRoot = null!;
    public Node boostersRoot = null!;
}
