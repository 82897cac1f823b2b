namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>
/// A component that knows how large its node would like to be. It calls <see cref="Layout.MarkDirty"/> when that
/// changes.
/// </summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    /// <summary>At the node's present width.</summary>
    float PreferredHeight { get; }
}
