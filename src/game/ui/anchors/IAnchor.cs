namespace Brambleshire.Game.Ui.Anchors;

/// <summary>A place on the screen that can be found by id.</summary>
public interface IAnchor
{
    string Id { get; set; }

    Node Position { get; set; }
}
