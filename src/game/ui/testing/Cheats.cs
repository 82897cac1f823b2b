/*
 * Connects the controls of a cheat window to the running game's services. OnOpen fills the lists
 * and toggles from the current state, and after that each handler acts on its own. Currency edits
 * go to CurrencyCheats, with the selected text of the list as the option name; the other handlers
 * change the save state or call a controller directly. Services are looked up at each use, so the
 * window keeps no reference to them.
 */
using Brambleshire.Game.Frame;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Story.Media;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Story.Tutorial;

namespace Brambleshire.Game.Ui.Testing;

/// <summary>The testers' window, outside Production. It writes into the live state, and leaves the saving to whatever saves next.</summary>
public sealed class Cheats : BaseWindow
{
    private const string IntroClip = "IntroVideo";

    [Authored] private Dropdown _currencyList = null!;
    [Authored] private Dropdown _streaksList = null!;
    [Authored] private Dropdown _questsDropdown = null!;
    [Authored] private Toggle _fpsToggle = null!;
    [Authored] private Toggle _isTutorsEnabledToggle = null!;

    /// <summary>None until a quest is chosen in the list.</summary>
    private string _selectedQuest = "";

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    private static FpsCounter FpsCounter => Locator.GetService<UIMainController>().FpsCounter;

    private static TutorController Tutors => Locator.GetService<TutorController>();

    private static QuestsController Quests => Locator.GetService<QuestsController>();

    /// <summary>
    /// Sets the amount outright, whereas OnCurrencyEndEdit sends it as a gift. Text that is not a
    /// whole number, such as an empty or half-typed one, is ignored by both.
    /// </summary>
    public void OnCurrencyChanged(string text)
    {
        if (int.TryParse(text, out var value))
            CurrencyCheats.Set(_currencyList.SelectedText, value);
    }

    public void OnCurrencyEndEdit(string text)
    {
        if (int.TryParse(text, out var value))
            CurrencyCheats.SendGift(_currencyList.SelectedText, value);
    }

    public void OnStreakEndEdit(string text)
    {
        // Parse throws on a name it does not know, so the list must hold the enum's names, as
        // OnOpen fills it.
        var streak = Enum.Parse<ContinuousStreakIds>(_streaksList.SelectedText);
        if (streak != ContinuousStreakIds.Unknown && int.TryParse(text, out var count))
            UserState.GetStreak(streak).StreakCount = count;
    }

    public void OnFpsToggle(bool isOn) => FpsCounter.Enable(isOn);

    public void OnTutorsToggle(bool isOn) => Tutors.IsEnabled = isOn;

    public void OnResetTutorsButton() => UserState.PassedTutors.Clear();

    /// <summary>
    /// The index counts within the options that OnOpen set, one quest id for each quest.
    /// </summary>
    public void OnQuestChosen(int index) => _selectedQuest = _questsDropdown.Options[index];

    public async void OnGotoQuestButton() => await Quests.GoToQuest(_selectedQuest);

    public void OnResetProgressButton() => Locator.GetService<GameController>().ResetProgress();

    public void OnLevelUpButton() => UserState.UserProfile.AddLevelPoints();

    /// <summary>
    /// The clip can be set only on an open window, so the change is passed along as the
    /// onWindowOpen callback.
    /// </summary>
    public void OnClickPlayVideo() => WindowsController.Instance.OpenImmediate(
        WindowsConstants.PLAY_VIDEO,
        new IncomingData { onWindowOpen = window => ((PlayVideoWindow)window).ChangeVideoClip(IntroClip, autoplay: true) });

    protected override void OnOpen()
    {
        // With cheats switched off, the window closes itself before any list or toggle is filled.
        if (!Managers.AssetsManager.GameSettings.IsCheatsEnable)
        {
            Close();
            return;
        }

        var currencies = CurrencyCheats.Options.ToList();
        _currencyList.SetOptions(currencies);
        // The list is preset to Coins by its place among the options. Setting it without
        // notifying, like the toggles below, keeps the opening of the window from acting as a
        // tester's choice.
        _currencyList.SetWithoutNotify(currencies.IndexOf(nameof(CurrencyIds.Coins)));
        _streaksList.SetOptions(Enum.GetNames<ContinuousStreakIds>());
        _questsDropdown.SetOptions(Quests.Quests.Select(quest => quest.Id));
        _fpsToggle.SetWithoutNotify(FpsCounter.Node.IsActive);
        _isTutorsEnabledToggle.SetWithoutNotify(Tutors.IsEnabled);
    }
}
