using System.Collections;
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Boosters.Items;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Bingo.Settings;
using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Story.Photos;

/// <summary>Puts a part of a story photo on one card of a round, to be won with it.</summary>
public sealed class StoryPhotoPartLogic : BaseMechanicLogic
{
    private const string RewardViewId = "StoryPhoto";

    private readonly StoryPhotosController _storyPhotosController = Locator.GetService<StoryPhotosController>();
    private readonly Card? _card;
    private bool _isShown;

    public StoryPhotoPartLogic()
    {
        if (Settings.storyStarsCondition?.IsPassed() == false)
            return;

        var chance = (int)(Module.CurrentDifficultySettings.storyPhotoChance * Module.logicAssistant.GetRewardCoef());
        if (_storyPhotosController.GetRandomPhotoPartReward(chance, RewardViewId, out var reward))
            (Reward, _card) = (reward, Chance.Pick(Module.cards));
    }

    public StoryPhotoPartReward? Reward { get; }

    public bool IsActive => Reward is not null;

    public bool CanReceiveReward => _card is { IsWon: true };

    private static StoryPhotoSetting Settings => Module.settingsDB.settingsGameTypes.storyPhotoSettings;

    // A photo leaves the cells alone, where an event's mechanic would clear them for its items.
    public override void OnUpdateNumberView(NumberView numberView)
    {
    }

    public override void OnBoosterSpawn(BoosterObj booster)
    {
    }

    public override void OnUpdateCardView(CardView cardView)
    {
        if (_isShown || cardView.card.index != _card?.index || Reward is not { SpecialData: var won })
            return;

        _isShown = true;
        if (_storyPhotosController.GetStoryPhoto(won.storyPhotoId) is not { } photo || Settings.storyPhotoPartTemplate is not { } template)
            return;

        var root = cardView.storyPhotoPartRoot;
        var view = template.Instantiate<StoryPhotoPartView>(root);
        view.Init(photo.GetStoryPhotoPart(won.storyPhotoPartId));
        (view.Node.AnchoredPosition, view.Node.Size) = (Vector2.Zero, root.Size);
        GameController.StartRoutine(PlayAppearAnim(view));
    }

    /// <summary>The part arrives over everything, on a canvas of its own, and then settles into its card.</summary>
    private static IEnumerator PlayAppearAnim(StoryPhotoPartView view)
    {
        yield return Wait.Seconds(view.PlayAppear());
        if (view.Exists())
            view.Node.Get<Canvas>()?.Remove();
    }
}
