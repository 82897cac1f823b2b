/*
 * Fills one quest row and carries a tap on its button through to the start of the quest. SetData
 * must run first, as the handlers rely on the quest and the window it stores. OnClickStart then
 * either closes the book and opens the window about winning stars, or blocks input and sends a
 * star flying, with OnStarLeft, OnStarLanded and OnPaid as its callbacks. OnPaid closes the book
 * and starts the quest after a short wait.
 */
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Ui.Badges;
using Brambleshire.Game.Ui.Flights;
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Story.Book;

/// <summary>A quest in the story book. Its button flies a star over and starts it, or sends the player off to win some.</summary>
public sealed class QuestElement : Component
{
    private const string StarFlight = "questStar";
    private const float PulseAmount = 1.2f;
    private const float PulseSeconds = 1;
    private const float SecondsToStart = 0.75f;

    [Authored] private Label _title = null!;
    [Authored] private Label _price = null!;
    [Authored] private Image _icon = null!;
    [Authored] private QuestIcons _icons = null!;
    [Authored] private Node _currencyPosition = null!;
    [Authored] private Image _currencyFlyObject = null!;
    [Authored] private UINotificationElement _uiNotification = null!;
    [Authored] private Button _playB = null!;

    private Quest _quest = null!;
    private StoryBookWindow _parentWindow = null!;
    private bool isQuestStart;

    public Button PlayButton => _playB;

    /// <summary>The star is on its way, and the book keeps its input blocked until it closes.</summary>
    public bool IsQuestStart => isQuestStart;

    private int Balance => Locator.GetService<SaveController>().UserState.GetBalance(_quest.setting.Currency);

    public void SetData(Quest quest, StoryBookWindow window)
    {
        (_quest, _parentWindow) = (quest, window);
        Node.Name = _title.Key = _uiNotification.ParentKey = quest.Id;
        _price.SetAmount(quest.setting.Price);
        _uiNotification.RefreshView(forceDisable: false);
        // Loading may finish after the row is gone, so the callback checks that the image still
        // exists. A quest without a picture leaves the image untouched.
        _icons.Of(quest.Id)?.Load(icon =>
        {
            if (_icon.Exists())
                _icon.Sprite = icon;
        });
    }

    public void OnClickStart()
    {
        // Without this, a second tap during the flight would send another star and start the quest
        // twice.
        if (isQuestStart)
            return;

        // Taken before the branch, so it holds on both ways out; when stars are short, StoryStars
        // lifts it as it closes.
        Locator.GetService<UIMainController>().BlockOrientationChange(true);
        if (_quest.setting.Currency == CurrencyIds.Unknown)
            DebugLogAdvanced.LogError(DebugLogType.Quests, "Error: Quest currency Unknown. Fix quest settings");
        _uiNotification.StopTweens();

        // A balance equal to the price is enough. Nothing is deducted here.
        if (Balance < _quest.setting.Price)
        {
            _parentWindow.Close();
            WindowsController.Instance.Open(WindowsConstants.STORY_STARS);
            return;
        }

        // StoryBookTab reads this flag when its bar finishes filling, and leaves the input blocked
        // if it is set.
        isQuestStart = true;
        _parentWindow.BlockInput();
        FlyElementsController.Instance.Fly(
            new FlyElement<Image, Node>(_currencyFlyObject, _currencyPosition, OnStarLeft, OnStarLanded), StarFlight, 1, OnPaid);
    }

    private static void OnStarLanded(Image star, Node target)
    {
        Managers.AudioManager.PlayAudioClip("UI_endflightonui");
        star.Node.Destroy();
    }

    /// <summary>One star is shown as spent, the one that flies: the quest takes its price when it is complete.</summary>
    private void OnStarLeft(Image star)
    {
        var counter = _parentWindow.CurrencyViewStars;
        star.Node.SetParent(_parentWindow.Node);
        star.Node.Position = counter.icon.Node.Position;
        // With a balance of 5 the counter runs to 4, while the saved balance is still 5.
        counter.SetAmount(Balance - 1, immediately: false);
        Managers.AudioManager.PlayAudioClip("ui_star_use");
    }

    private void OnPaid()
    {
        _currencyPosition.PunchScale(PulseAmount, PulseSeconds);
        // The wait of 0.75 seconds is shorter than the pulse of 1 second, so the book begins to
        // close before the pulse ends.
        Tween.After(this, SecondsToStart, () =>
        {
            _parentWindow.Close();
            Locator.GetService<QuestsController>().StartQuest(_quest);
        });
    }
}
