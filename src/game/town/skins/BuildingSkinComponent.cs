using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Skins;

/// <summary>An instance of a skin that comes and goes at once. Hiding one destroys it.</summary>
public class BuildingSkinComponent : Component
{
    [NotAuthored] public BuildingSkinNameType skinName;

    /// <summary>The transitions for which it plays a clip.</summary>
    public BuildingTransitionAnimationType transitionType = BuildingTransitionAnimationType.None;

    public static bool HasFlag(BuildingTransitionAnimationType flags, BuildingTransitionType type) => ((int)flags & 1 << (int)type) != 0;

    public virtual void ForceSetSkin(bool shown)
    {
        SetActive(shown);
        OnComplete();
    }

    public virtual void ActivateSkin(bool shown, BuildingTransitionType transition) => ForceSetSkin(shown);

    public virtual void OnComplete()
    {
    }

    protected void SetActive(bool shown)
    {
        if (IsDestroyed)
            return;

        Node.SetActive(shown);
        if (!shown)
            Node.Destroy();
    }
}
