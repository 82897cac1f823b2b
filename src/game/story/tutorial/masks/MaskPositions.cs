/*
 * Turns the position name of a tutorial step into a new TutorMaskData that finds its target on a
 * card, in a window or in the main interface. Create looks the name up in Kinds and runs the
 * factory stored there. TutorMaskProperties calls it for a step's mask, while
 * MaskPositionNameAttribute calls it just to learn whether the name gives null. Round, FirstCard,
 * Results, Lobby and Meadow search afresh on each read and give null while there is nothing to
 * find, so most look-ups simply have no target until their screen appears.
 */
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Lobby;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Results;
using Brambleshire.Game.Bingo.RoundOver;
using Brambleshire.Game.Events.LuckySheep.Views;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Story.Book;
using Brambleshire.Game.Story.Customization;
using Brambleshire.Game.Story.MainScreen;

namespace Brambleshire.Game.Story.Tutorial.Masks;

/// <summary>Everything that a mask can frame, by the name that steps give. The look-ups run in every frame.</summary>
public static class MaskPositions
{
    /// <summary>
    /// In world units. In portrait, BingoField multiplies it by Screen.Match: a match of 1 gives
    /// 0.15, 0.5 gives 0.075, and null counts as 0, which leaves no lift.
    /// </summary>
    private const float CardLift = 0.15f;

    /// <summary>
    /// The outer lambda runs once per Create, the inner one on each read of Target, so a window
    /// that opens later is still found. BingoNumberInField differs: it is handed the card itself,
    /// so the card must exist when Create runs, or its IsLost stays true.
    /// </summary>
    private static readonly Dictionary<string, Func<TutorMaskData>> Kinds = new()
    {
        ["BingoBtnInField"] = () => At(() => FirstCard?.bingoButton.tutorMask),
        ["BingoBtnInFieldAndClick"] = () => new NodeMaskPosition(() => FirstCard?.bingoButton.tutorMask)
        {
            OnClick = () => FirstCard?.bingoButton.OnClick(),
        },
        ["BingoField"] = () => new NodeMaskPosition(() => FirstCard?.Node)
        {
            Offset = new Vector2(0, CardLift),
            PortraitOffset = () => new Vector2(0, CardLift * (Screen.Match ?? 0)),
        },
        ["BingoFieldBoosterIconMaskPosition"] = () => At(() => Round?.BingoGMUI.boosterBtn.Node),
        ["BingoNumberInField"] = () => new BingoNumberInField(FirstCard),
        ["BingoTwoLineMaskPosition"] = () => At(() => FirstCard?.GetNumberView(1, 2)?.Node),
        ["FinishLevelAdditiveBalls"] = () => At(() => Window<BingoRoundOverWindow>(WindowsConstants.BINGO_ROUND_OVER)?.buyBalls, y: 0.5f),
        ["BingoFinishProgressBarMaskPosition"] = () => At(() => Results?.storyPointsProgressBar.Node),
        ["BingoFinishStarMaskPosition"] = () => At(() => Results?.storyPointsStar.Node),
        ["PreLevelCardsGrid"] = () => new NodeMaskPosition(() => Lobby?.GridLayoutGroup.Node)
        {
            Offset = new Vector2(0, -0.9f),
            PortraitOffset = () => new Vector2(0, -0.65f),
        },
        ["PreLevelSimpleBooster"] = () => At(() => Lobby?.simple.icon.Node),
        ["PreLevelPlayButton"] = () => At(() => Lobby?.play),
        ["BingoPlayButtonInMainUI"] = () => At(() => Hud.GetBingoBtnTransform()),
        ["StoryStarsCurrencyView"] = () => At(() => Anchored("StoryStarsCurrencyView"), x: 0.25f),
        ["StoryBookQuestData"] = () => new NodeMaskPosition(() => Window<StoryBookWindow>(WindowsConstants.STORY_BOOK)?.FirstQuest?.Node)
        {
            KeepsPlace = true,
        },
        ["CustomizationContentMaskPosition"] = () =>
            At(() => Window<CustomizationWindow>(WindowsConstants.CUSTOMIZATION)?.ContentContainer),
        ["LushBarnMaskPosition"] = () => At(() => Meadow?.HayRoot),
        ["LushFirstRewardsMaskPosition"] = () => At(() => Meadow?.RewardsRoot, y: -0.35f),
        ["LushLoseMaskPosition"] = () => At(() => Meadow?.LoseWindowRoot),
        ["LushPart2MaskPosition"] = () => At(() => Meadow?.Heys[1].Node),
        ["LushRateTableMaskPosition"] = () => At(() => Meadow?.RateBoardBottomPosition, y: 0.35f),
        ["LushRateTableRewardMaskPosition"] = () => At(() => Meadow?.RateTopReward, y: 0.35f),
        ["LushWolfMaskPosition"] = () => At(() => Meadow?.WolfPosition),
    };

    /// <summary>
    /// HasInstance is asked before Instance is touched, and a module that is not active counts as
    /// no round.
    /// </summary>
    private static BingoModule? Round => BingoModule.HasInstance && BingoModule.Instance.IsActive ? BingoModule.Instance : null;

    /// <summary>
    /// The list pattern fails for a missing round and for an empty list of cards alike, and both
    /// give null.
    /// </summary>
    private static CardView? FirstCard => Round?.Field.cardViews is [var first, ..] ? first : null;

    private static BingoFinishWindow? Results => Window<BingoFinishWindow>(WindowsConstants.BINGO_FINISH);

    private static BingoPlayWindow? Lobby => Window<BingoPlayWindow>(WindowsConstants.PLAY_BINGO);

    private static LuckySheepWindow? Meadow => Window<LuckySheepWindow>(WindowsConstants.LUCKY_SHEEP_WINDOW);

    private static MainUIWindow Hud => Locator.GetService<UIMainController>().MainUIWindow;

    /// <summary>A place that registered itself under the id, while it is shown.</summary>
    private static Node? Anchored(string id) => Locator.GetService<UIMainController>().AnchorController.GetAnchor(id)?.Position;

    /// <summary>Null for a name that is not in the table.</summary>
    public static TutorMaskData? Create(string name) => Kinds.GetValueOrDefault(name)?.Invoke();

    /// <summary>
    /// PortraitOffset stays unset, so the same offset holds in both orientations.
    /// </summary>
    private static NodeMaskPosition At(Func<Node?> find, float x = 0, float y = 0) => new(find) { Offset = new Vector2(x, y) };

    /// <summary>
    /// The cast gives null when the id yields no window or one of another type.
    /// </summary>
    private static T? Window<T>(string id) where T : class => WindowsController.Instance.GetWindowById(id) as T;
}
