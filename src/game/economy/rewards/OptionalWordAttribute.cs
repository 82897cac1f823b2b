namespace Brambleshire.Game.Economy.Rewards;

/// <summary>Marks a field of special data that a reward's line may leave out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalWordAttribute : Attribute;
