namespace Brambleshire.Game.Ui.Reactive.Binding;

/// <summary>Finds an object's bindable member by its exact name.</summary>
public interface IResolver
{
    IReactiveProperty? Map(object? target, string name);
}
