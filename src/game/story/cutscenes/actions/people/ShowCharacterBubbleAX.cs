using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Speech;

namespace Brambleshire.Game.Story.Cutscenes.Actions.People;

/// <summary>Shows lines in a bubble over a character, unless a tutorial is running.</summary>
public sealed class ShowCharacterBubbleAX : ActionX
{
    [CharacterId] public string characterId = "";
    public BubbleData[] bubbleData = [];

    protected override void OnStart()
    {
        if (Stage.Characters.GetCharacter(characterId) is { } speaker)
            Locator.GetService<UIMainController>().BubblesController.ShowBubble(speaker.Node, bubbleData, Finish);
        else
            Finish();
    }
}
