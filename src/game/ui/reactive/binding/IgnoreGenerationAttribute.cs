namespace Brambleshire.Game.Ui.Reactive.Binding;

/// <summary>Keeps a public bindable property out of its class's <see cref="Resolver{T}"/>.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IgnoreGenerationAttribute : Attribute;
