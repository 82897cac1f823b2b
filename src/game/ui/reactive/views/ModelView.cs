namespace Brambleshire.Game.Ui.Reactive.Views;

/// <summary>Shows one item of a list.</summary>
public abstract class ModelView<T> : Component
{
    public abstract void SetModel(T model);
}
