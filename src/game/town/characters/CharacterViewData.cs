using Brambleshire.Game.Town.Puppets;

namespace Brambleshire.Game.Town.Characters;

/// <summary>One look of a character, loaded when it is first worn.</summary>
public sealed class CharacterViewData
{
    public string viewId = "";
    public AssetReference<PuppetLook> meshRef = null!;

    /// <summary>Does not call back if the load fails; the catalog has logged why.</summary>
    public void LoadMeshAndMaterial(Action<PuppetLook> onComplete) => meshRef.Load(look =>
    {
        if (look is not null)
            onComplete(look);
    });

    public void Release() => meshRef.Release();
}
