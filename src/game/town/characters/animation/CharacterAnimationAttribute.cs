namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>Marks an authored text as a gesture of the town's puppets or an expression of the portraits, for the content check.</summary>
public sealed class CharacterAnimationAttribute : NameAttribute
{
    private const string Library = "town/cast/animators";

    public override string? Fault(string name) => Assets.LoadAll<AnimatorGraph>(Library)
        .Exists(graph => graph.Parameters.GetValueOrDefault(name) is ParameterKind.Bool or ParameterKind.Trigger)
            ? null
            : $"there is no gesture or expression '{name}' in {Library}";
}
