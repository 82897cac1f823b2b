using System.Collections;
using Brambleshire.Game.Story.Quests;

namespace Brambleshire.Game.Story.Cutscenes.Actions;

/// <summary>Asks for a post-cutscene, which plays as soon as no quest does. The action itself is done at once.</summary>
public sealed class PlayPostCutsceneAX : ActionX
{
    private const float SecondsBetweenLooks = 0.5f;

    [Authored, CutsceneName("story/cutscenes/post")] private string _postCutsceneId = "";

    public string PostCutsceneId => _postCutsceneId;

    protected override void OnStart()
    {
        Finish();
        InvokeHelper.Invoke(PlayAfterQuest());
    }

    private IEnumerator PlayAfterQuest()
    {
        while (Locator.GetService<QuestsController>().IsPlayingNow)
            yield return Wait.Seconds(SecondsBetweenLooks);

        PostCutsceneController.Instance.Play(PostCutsceneId);
    }
}
