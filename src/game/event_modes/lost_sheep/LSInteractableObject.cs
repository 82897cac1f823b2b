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

    /// <summary>The middle of the gauge's wooden rim, measured from the needle's pivot.</summary>
    private const float RimRadius = 165;

    [Authored] private ClipPlayer _animController = null!;
    [Authored] private string _interactAnimName = "wind";
    [Authored] private string _resetAnimName = "reset";
    [Authored] private Node _arrow = null!;
    [Authored] private Label _progressText = null!;
    [Authored] private RewardData _rewardData = null!;
    [Authored] private RewardList _prize = null!;
    [Authored] private Template _pearl = null!;
    [Authored] private Node _pearls = null!;

    private readonly List<Node> _perls = [];

    private int Fill => ItemSaveData.RequiredItems[0].Count;

    private int Capacity => ItemSettings.requiredItemsDatas[0].count;

    private float NeedleAngle => AngleAt(Fill);

    // A gauge that takes nothing keeps its needle up rather than dividing by zero.
    private float AngleAt(int fill) => 90 - fill * (Capacity > 0 ? 180 / Capacity : 0);

    public override void Init(MiniGameController controller, ItemSettings? itemSettings)
    {
        var savedFill = controller.MiniGameEventSaveData.Items.Find(item => item.Id == Id)?.RequiredItems[0].Count ?? 0;
        base.Init(controller, itemSettings);
        ItemSaveData.RequiredItems[0].Count = savedFill;
        _prize.Show(_rewardData);
        _arrow.Angle = NeedleAngle;
        LayPearls();
        ShowFill();
        if (IsAllRequiredItemsCollected())
            Tween.After(this, RestSeconds, () =>
            {
                PayIfFull();
                TurnNeedle();
            });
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

    /// <summary>The needle moves once the gauge has wound the yarn in.</summary>
    private IEnumerator WindIn()
    {
        yield return FlyRequiredItem(0, _arrow);
        _animController.Play(_interactAnimName);
        yield return _animController.WhilePlaying();
        PayIfFull();
        TurnNeedle();
        yield return Wait.Seconds(RestSeconds);
        if (!MiniGameController.TryFinishMiniGame())
            _animController.Play(_resetAnimName);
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
    }

    private void ShowFill()
    {
        _progressText.Text = $"{Fill}/{Capacity}";
        for (var i = 0; i < _perls.Count; i++)
            _perls[i].SetActive(i == Fill - 1);
    }

    /// <summary>One pearl for each unit, where the needle points when that unit is in. Only the last one put in is lit.</summary>
    private void LayPearls()
    {
        for (var unit = _perls.Count + 1; unit <= Capacity; unit++)
        {
            var turn = AngleAt(unit) * MathF.PI / 180;
            var pearl = _pearl.Instantiate(_pearls, active: false);
            pearl.AnchoredPosition = new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * RimRadius;
            _perls.Add(pearl);
        }
    }

    private void TurnNeedle() =>
        Tween.Value(this, _arrow.Angle, NeedleAngle, RestSeconds, angle => _arrow.Angle = angle).Eased(Ease.OutBack);
}
