/*
 * Shows the state of the booster charge and passes clicks on to the BoostersAssistant, without
 * counting time or daubs itself. Init sets the empty state; after that ShowProgress fills the two
 * bars, TimerReady and ChargerReady mark the stages, and OnClick asks the assistant to use the
 * booster. GeneratedNext then shows the kind that follows. Being lit (IsReadyToUse) and being
 * clickable (Interactable) are separate states, and only ChargerReady sets both.
 */
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Story.Tutorial;

namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>The round's booster button: the booster that is up next, its timer and its charge.</summary>
public sealed class BoosterBtn : Component
{
    [Authored] private ClipPlayer _myAnimation = null!;
    [Authored] private Button _button = null!;
    [Authored] private Image _boosterProgress = null!;
    [Authored] private Image _boosterProgressCharger = null!;
    [Authored] private BoosterIcon[] _list = [];
    [Authored] private BoosterCategoryCount[] _counts = [];
    [Authored] private Colour _simpleCharge;
    [Authored] private Colour _advancedCharge;
    [Authored] private Node _readyParticle = null!;
    [Authored] private Node[] _supercharger = [];

    /// <summary>Takes the short answers, so that they do not cut the button's own clips off.</summary>
    [Authored] private ClipPlayer _feedback = null!;

    /// <summary>
    /// Set at the first full charge and not reset by Init, so this button tries to start the
    /// tutorial only once.
    /// </summary>
    private bool _showFue;

    public bool IsReadyToUse { get; private set; }

    /// <summary>
    /// Null until a kind with a listed picture has been shown.
    /// </summary>
    public Image? CurrentIcon { get; private set; }

    private static BoostersAssistant Assistant => BingoModule.Instance.boostersAssistant;

    public void Init()
    {
        Array.ForEach(_supercharger, decoration => decoration.SetActive(false));
        ShowProgress(0, 0);
        GeneratedNext(BoosterType.Undefined);
        UpdateView();
        // Comes after GeneratedNext, which changes the picture and the clip but leaves readiness
        // alone.
        IsReadyToUse = _button.Interactable = false;
        _readyParticle.SetActive(false);
    }

    public void UpdateView() => Array.ForEach(_counts, count => count.Show(Assistant));

    public void ShowProgress(float timer, float charge) => (_boosterProgress.Fill, _boosterProgressCharger.Fill) = (timer, charge);

    public void TimerReady()
    {
        UpdateView();
        _feedback.Play("timer_run");
    }

    public void PlayCharge() => _feedback.Play("charge");

    public void ChargerReady()
    {
        ShowInUse();
        _button.Interactable = true;
        _feedback.Play("charged");
        if (_showFue)
            return;

        _showFue = true;
        Locator.GetService<TutorController>().TryStartTutor("ChBrTr");
    }

    /// <summary>Lights the button up, as it also stays while a magic stick waits for its daub.</summary>
    public void ShowInUse()
    {
        // Must be set first, because ActivateReadyParticle shows nothing while the button is not
        // ready.
        IsReadyToUse = true;
        ActivateReadyParticle(true);
        _myAnimation.Play("BoosterReady");
    }

    public void GeneratedNext(BoosterType type)
    {
        foreach (var entry in _list)
            entry.icon.Node.SetActive(entry.type == type);
        // A kind without a picture, as Undefined may be, hides all the icons but leaves
        // CurrentIcon on the last one shown.
        CurrentIcon = Array.Find(_list, entry => entry.type == type)?.icon ?? CurrentIcon;
        _boosterProgressCharger.Colour = ChargeColour(type);
        _myAnimation.Play(type == BoosterType.Undefined ? "BoosterEmpty" : "BoosterUsed");
    }

    public void OnClick()
    {
        // When the assistant refuses the click, the button stays clickable and no count or clip
        // changes.
        if (Assistant.OnSpawnNextBoosterBClick(out var used))
        {
            _readyParticle.SetActive(true);
            _button.Interactable = false;
            _feedback.Play("fire");
            UpdateView();
            if (used == BoosterType.royalCharger)
                UpdateRoyalChargerView();
        }

        // Cleared after a refused click as well, so ActivateReadyParticle cannot light the
        // particle until ShowInUse runs again.
        IsReadyToUse = false;
    }

    /// <summary>
    /// The decorations stay on until Init hides them.
    /// </summary>
    public void UpdateRoyalChargerView() => Array.ForEach(_supercharger, decoration => decoration.SetActive(true));

    public void OnFocus()
    {
        Node.SetActive(true);
        UpdateView();

        // Hiding the button stopped its loop.
        if (_button.Interactable)
            _myAnimation.Play("BoosterReady");
    }

    /// <summary>
    /// Switching off always works, while switching on needs a ready button.
    /// </summary>
    public void ActivateReadyParticle(bool isOn) => _readyParticle.SetActive(isOn && IsReadyToUse);

    /// <summary>
    /// Undefined and winCell keep the colour that the bar already has. Every kind not named here
    /// gets the advanced colour, premium ones included.
    /// </summary>
    private Colour ChargeColour(BoosterType type) => type switch
    {
        BoosterType.Undefined or BoosterType.winCell => _boosterProgressCharger.Colour,
        BoosterType.bingoChip or BoosterType.doubleWinCoins or BoosterType.rewardsChest => _simpleCharge,
        _ => _advancedCharge,
    };

    /// <summary>The picture of one kind.</summary>
    public sealed class BoosterIcon
    {
        public BoosterType type;
        public Image icon = null!;
    }
}
