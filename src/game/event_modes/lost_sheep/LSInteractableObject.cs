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

    /// <summary>From the needle's pivot to its tip, on the dial's coloured band, so that the needle points at the lit pearl.</summary>
    private const float PearlRadius = 124;

    [Authored] private ClipPlayer _animController = null!;
    [Authored] private string _interactAnimName = "wind";
    [Authored] private Node _arrow = null!;
    [Authored] private Label _progressText = null!;
    [Authored] private RewardData _rewardData = null!;
    [Authored] private RewardList _prize = null!;

    /// <summary>One pearl is made from it for each unit, round the dial where the needle points at that fill.</summary>
    [Authored] private Node _perlTemplate = null!;

    private readonly List<Node> _perls = [];

    private int Fill => ItemSaveData.RequiredItems[0].Count;

    private int Capacity => ItemSettings.requiredItemsDatas[0].count;

    private float NeedleAngle => AngleAt(Fill);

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
            Tween.After(this, RestSeconds, PayIfFull);
    }

    public override void Interact()
    {
        if (MiniGameController.Interacting || !CanTake(0))
            return;

        MiniGameController.Interacting = true;
        Take(0);
        ShowFill();
        _perls[Fill - 1].PunchScale(0.4f);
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

    /// <summary>The count, and the one pearl lit for it.</summary>
    private void ShowFill()
    {
        _progressText.Text = $"{Fill}/{Capacity}";
        foreach (var (index, pearl) in _perls.Index())
            pearl.Find("Lit")!.SetActive(index == Fill - 1);
    }

    private void LayPearls()
    {
        _perlTemplate.SetActive(false);
        while (_perls.Count < Capacity)
        {
            var pearl = _perlTemplate.Clone(_perlTemplate.Parent);
            var angle = float.DegreesToRadians(AngleAt(_perls.Count + 1));
            pearl.AnchoredPosition = _perlTemplate.AnchoredPosition + PearlRadius * new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
            pearl.SiblingIndex = _perlTemplate.SiblingIndex;
            pearl.SetActive(true);
            _perls.Add(pearl);
        }
    }

    /// <summary>Empty points left, and each unit turns the needle by an equal whole number of degrees towards the right.</summary>
    private float AngleAt(int fill) => 90 - fill * (Capacity == 0 ? 0 : 180 / Capacity);

    private void TurnNeedle() =>
        Tween.Value(this, _arrow.Angle, NeedleAngle, RestSeconds, angle => _arrow.Angle = angle).Eased(Ease.OutBack);
}
