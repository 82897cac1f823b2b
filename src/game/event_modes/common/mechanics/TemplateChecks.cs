namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>What the content check asks of a mode's templates.</summary>
public static class TemplateChecks
{
    /// <summary>A fault for each clip that code plays and the player lacks.</summary>
    public static IEnumerable<string> Missing(this ClipPlayer player, params IEnumerable<string> clips) =>
        clips.Where(clip => !player.Has(clip)).Select(clip => $"{player.Node.Name} has no clip '{clip}'");

    /// <summary>The template must be given, carry a <typeparamref name="T"/> on its root, and pass <paramref name="inspect"/>.</summary>
    public static List<string> FaultsOf<T>(AssetReference? reference, Func<T, IEnumerable<string>>? inspect = null) where T : class =>
        reference is { IsSet: true } && Assets.Find<Template>(reference.Key) is { } template
            ? FaultsOf(template, inspect)
            : [$"there is no template for its {typeof(T).Name}"];

    public static List<string> FaultsOf<T>(Template template, Func<T, IEnumerable<string>>? inspect = null) where T : class
    {
        var node = template.Instantiate(active: false);
        List<string> faults = node.Get<T>() is { } component
            ? [.. inspect?.Invoke(component) ?? []]
            : [$"the template '{template.AssetName}' has no {typeof(T).Name}"];
        node.DestroyNow();
        return faults;
    }
}
