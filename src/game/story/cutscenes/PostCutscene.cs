using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>A little scene that plays once its quest is over, while the player has the town again.</summary>
public sealed class PostCutscene : Cutscene
{
    [Authored, CharacterId] private List<string> _charactersToPause = [];

    public override void Play() => PostCutsceneController.Instance.Play(AssetName);

    public override IReadOnlyList<string> GetCharactersToPauseList() => _charactersToPause;
}
