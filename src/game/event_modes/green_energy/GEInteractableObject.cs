using System.Collections;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>A device, charged a unit at a time. Once full it flies to the bar, and another kind takes its place.</summary>
public sealed class GEInteractableObject : InteractableObject
{
    private const float PauseSeconds = 0.2f;

    private readonly List<GERequiredItemInfo> _spawnedItems = [];

    /// <summary>The parent of its needs.</summary>
    [Authored] private Node _root = null!;
    [Authored] private Image _img = null!;
    [Authored] private Button _chargeB = null!;
    [Authored] private ClipPlayer _animController = null!;
    [Authored] private string _showDeviceAnimName = "show";
    [Authored] private string _hideDeviceAnimName = "hide";
    [Authored] private string _chargeAnimName = "charge";

    private GEMiniGameController Controller => (GEMiniGameController)MiniGameController;

    public override void Init(MiniGameController controller, ItemSettings? itemSettings)
    {
        base.Init(controller, itemSettings);
        foreach (var (need, used) in ItemSettings.requiredItemsDatas.Zip(ItemSaveData.RequiredItems))
        {
            var view = Controller.GetRequiredItemInfoTemplate(need.id).Instantiate<GERequiredItemInfo>(_root);
            view.Init(used.Count, need.count);
            _spawnedItems.Add(view);
        }

        _img.Sprite = Controller.GetDeviceSprite(Id);
        RefreshChargeButton();
    }

    public override void Interact()
    {
        if (Controller.Interacting || FirstOpenNeed() is not { } need)
            return;

        Controller.Interacting = true;
        Take(need);

        // The points go into the record with the last unit, so that quitting during the show cannot lose them.
        if (IsAllRequiredItemsCollected())
            Record.CollectedPoints += ItemSettings.points;
        StartRoutine(Charge(need));
    }

    /// <summary>There is stock of something that it takes, even if that need is met.</summary>
    public bool IsChargeButtonInteractable() => Enumerable.Range(0, _spawnedItems.Count).Any(need => StockFor(need) is { Count: > 0 });

    public void RefreshRequiredItemsInfo()
    {
        foreach (var (view, used) in _spawnedItems.Zip(ItemSaveData.RequiredItems))
            view.Refresh(used.Count);
    }

    protected override RequiredItemSaveData? StockFor(int need) =>
        Record.AvailableRequiredItems.Find(stock => stock.Id == ItemSettings.requiredItemsDatas[need].id);

    private IEnumerator Charge(int need)
    {
        yield return FlyRequiredItem(need, _spawnedItems[need].Node);
        Managers.AudioManager.PlayAudioClip(AudioConstants.BTN_CLICK);
        _animController.Play(_chargeAnimName);
        Controller.RefreshDevices();
        yield return Wait.Seconds(PauseSeconds);

        if (IsAllRequiredItemsCollected())
            yield return Deliver();
        Controller.Interacting = false;
        RefreshChargeButton();
    }

    /// <summary>Only the device that was charged looks at the stock again; the others keep their buttons as they were.</summary>
    private void RefreshChargeButton() => _chargeB.Interactable = IsChargeButtonInteractable();

    private IEnumerator Deliver()
    {
        ResetUsedRequiredItems();
        var flight = FlyToProgressBar(_img.Node);
        yield return Wait.Seconds(PauseSeconds);
        _animController.Play(_hideDeviceAnimName);
        yield return flight;

        Managers.AudioManager.PlayAudioClip(AudioConstants.BTN_CLICK);
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_CONGRAT);
        yield return Controller.AnimateProgress();
        Controller.RefreshDevices();
        if (Controller.TryFinishMiniGame())
            yield break;

        ChangeDevice();
        _animController.Play(_showDeviceAnimName);
    }

    /// <summary>Becomes a kind that is not on show.</summary>
    private void ChangeDevice()
    {
        var kind = Chance.Pick([.. Controller.Event.ItemsSettings.Where(kind => !Record.Items.Exists(shown => shown.Id == kind.id))]);
        Record.Items[Record.Items.IndexOf(ItemSaveData)] = kind.CreateSaveData();
        _spawnedItems.ForEach(view => view.Node.Destroy());
        _spawnedItems.Clear();
        Id = kind.id;
        Init(Controller, kind);
    }
}
