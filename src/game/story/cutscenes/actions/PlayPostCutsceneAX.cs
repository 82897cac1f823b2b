using System.Collections;
using Brambleshire.Game.Story.Quests;

namespace Brambleshire.Game.Story.Cutscenes.Actions;

/// <summary>Asks for a post-cutscene, which plays as soon as no quest does.</summary>
public sealed class PlayPostCutsceneAX : InstantAX
{
    private const float SecondsBetweenLooks = 0.5f;

    [Authored, CutsceneName("story/cutscenes/post")]
    public string PostCutsceneId { get; private set; } = "";

    protected override void Act() => InvokeHelper.Invoke(PlayAfterQuest());

    private IEnumerator PlayAfterQuest()
    {
        while (Locator.GetService<QuestsController>().IsPlayingNow)
            yield return Wait.Seconds(SecondsBetweenLooks);

        PostCutsceneController.Instance.Play(PostCutsceneId);
    }
}
