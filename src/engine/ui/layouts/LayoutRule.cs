namespace Brambleshire.Engine.Ui.Layouts;

/// <summary>A component that takes part in layout, and asks for it again whenever it or its node changes.</summary>
public abstract class LayoutRule : Component
{
    protected internal override void OnEnabled() => Layout.MarkDirty(Node);

    protected internal override void OnDisabled() => Layout.MarkDirty(Node);

    protected internal override void OnResized() => Layout.MarkDirty(Node);

    protected internal override void OnParentChanged() => Layout.MarkDirty(Node);

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Layout.MarkDirty(Node);
    }
}
