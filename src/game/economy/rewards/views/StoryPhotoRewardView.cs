/*
 * Shows a won photo part inside its whole photo. OnInit finds the photo by the id in the reward,
 * then sets the title and scale and builds one part view for each part under the root. It leaves
 * the photo and the view of the won part in two properties for callers to read.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Story.Photos;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>The whole photo that a won part belongs to.</summary>
public sealed class StoryPhotoRewardView : BaseRewardView
{
    /// <summary>Until the photo's own parts are laid out, which set its scale.</summary>
    private static readonly Vector2 EmptyScale = new(0.7f, 0.7f);

    [Authored] private Template _template = null!;
    [Authored] private Node _root = null!;
    [Authored] private Label _title = null!;

    public StoryPhoto? Photo { get; private set; }

    public StoryPhotoPartView? ReceivedPartView { get; private set; }

    protected override void OnInit(IReward reward)
    {
        // A reward of another kind ends here, with both properties still null.
        if (reward is not StoryPhotoPartReward { SpecialData: var won })
            return;

        Photo = Locator.GetService<StoryPhotosController>().GetStoryPhoto(won.storyPhotoId);
        if (Photo is not { Data: var data })
            return;

        _title.Key = data.titleKey;
        _root.Scale = data.parts.Length == 0 ? EmptyScale : data.photoRootScale;
        foreach (var part in data.parts)
        {
            var view = _template.Instantiate<StoryPhotoPartView>(_root);
            view.Init(part);
            // Stays null when no part of the photo has the won id.
            if (part.id == won.storyPhotoPartId)
                ReceivedPartView = view;
        }
    }
}
