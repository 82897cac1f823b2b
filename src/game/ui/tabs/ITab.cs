namespace Brambleshire.Game.Ui.Tabs;

/// <summary>One page of a window with tabs.</summary>
public interface ITab
{
    int Index { get; }

    Node Root { get; }

    void Open();

    void Close();
}
