using Brambleshire.Game.Frame.MainUi;

namespace Brambleshire.Game.Story.Book;

/// <summary>Tells a player who is short of stars where they are won, and leads on to the list of games.</summary>
public sealed class StoryStars : BaseWindow
{
    public override void OnDecline()
    {
        WindowsController.Instance.OpenImmediate(WindowsConstants.EVENTS);
        base.OnDecline();
    }

    /// <summary>However it closes, the block that the story book left on turning the screen ends with it.</summary>
    public override void Close()
    {
        Locator.GetService<UIMainController>().BlockOrientationChange(false);
        base.Close();
    }

    protected override void OnOpen() => this.RefreshOrientation();
}
