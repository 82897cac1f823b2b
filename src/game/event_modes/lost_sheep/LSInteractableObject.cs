using System.Collections;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>A gauge that takes yarn, and pays its own prize when it is full. It stays full in the record until it has paid.</summary>
public sealed class LSInteractableObject : InteractableObject
{
    private const float RestSeconds = 0.5f;

    [Authored] private ClipPlayer _animController = null!;
    [Authored] private string _interactAnimName = "wind";
    [Authored] private Node _arrow = null!;
    [Authored] private Label _progressText = null!;
    [Authored] private RewardData _rewardData = null!;
    [Authored] private RewardList _prize = null!;

    private int Fill => ItemSaveData.RequiredItems[0].Count;

    private int Capacity => ItemSettings.requiredItemsDatas[0].count;

    // A gauge that takes nothing keeps its needle up rather than dividing by zero.
    private float NeedleAngle => 90 - Fill * (Capacity > 0 ? 180 / Capacity : 0);

    public override void Init(MiniGameController controller, ItemSettings? itemSettings)
    {
        var savedFill = controller.MiniGameEventSaveData.Items.Find(item => item.Id == Id)?.RequiredItems[0].Count ?? 0;
        base.Init(controller, itemSettings);
        ItemSaveData.RequiredItems[0].Count = savedFill;
        _prize.Show(_rewardData);
        _arrow.Angle = NeedleAngle;
        ShowFill();
        if (IsAllRequiredItemsCollected())
            Tween.After(this, RestSeconds, PayIfFull);
    }

    public override void Interact()
    {
        if (MiniGameController.Interacting || !CanTake(0))
            return;

        MiniGameController.Interacting = true;
        Take(0);
        ShowFill();
        StartRoutine(WindIn());
    }

    private IEnumerator WindIn()
    {
        yield return FlyRequiredItem(0, _arrow);
        TurnNeedle();
        _animController.Play(_interactAnimName);
        yield return _animController.WhilePlaying();
        PayIfFull();
        yield return Wait.Seconds(RestSeconds);
        MiniGameController.TryFinishMiniGame();
        MiniGameController.Interacting = false;
    }

    private void PayIfFull()
    {
        if (!IsAllRequiredItemsCollected())
            return;

        ResetUsedRequiredItems();
        var gifts = new GetGiftsData { Rewards = RewardData.CreateRewards([_rewardData]) };
        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, gifts);
        ShowFill();
        TurnNeedle();
    }

    private void ShowFill() => _progressText.Text = $"{Fill}/{Capacity}";

    private void TurnNeedle() =>
        Tween.Value(this, _arrow.Angle, NeedleAngle, RestSeconds, angle => _arrow.Angle = angle).Eased(Ease.OutBack);
}
