namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>Switches a node on for true and off for false.</summary>
public class BoolSceneObjectSetActiveAdapter : IAdapter<bool>
{
    [Authored]
    private Node _sceneObject = null!;

    public virtual void OnValueChanged(bool value) => _sceneObject?.SetActive(value);
}

/// <summary>Switches a node off for true and on for false.</summary>
public sealed class BoolSceneObjectSetActiveInvertedAdapter : BoolSceneObjectSetActiveAdapter
{
    public override void OnValueChanged(bool value) => base.OnValueChanged(!value);
}

/// <summary>Plays one clip for true and another for false. An empty name plays nothing.</summary>
public sealed class BoolAnimationAdapter : IAdapter<bool>, ICheckable
{
    public ClipPlayer animation = null!;
    public string trueAnimName = "";
    public string falseAnimName = "";

    public void OnValueChanged(bool value)
    {
        var name = value ? trueAnimName : falseAnimName;
        if (name != "" && animation.Exists())
            animation.Play(name);
    }

    public IEnumerable<string> Faults() =>
        new[] { trueAnimName, falseAnimName }
            .Where(name => name != "" && animation?.Has(name) == false)
            .Select(name => $"no clip '{name}'");
}
