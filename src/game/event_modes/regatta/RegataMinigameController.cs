/*
 * Steers the boat by four buttons, at one unit of fuel a move. Move changes the saved board first
 * and then slides the boat to its new cell; EndMove settles what lies there, opens the gifts for a
 * prize and redraws. Interacting stays true from one to the other, so a second press does nothing
 * meanwhile. Init ends an unsettled move through the same EndMove.
 */
using Brambleshire.Engine.Audio;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>
/// The boat board. A move is in the record as soon as its fuel is spent, and one that was cut short ends at the next opening.
/// </summary>
public sealed class RegataMinigameController : MiniGameController<RegataEvent>
{
    private const float ANIM_DELAY = 0.75f;

    [Authored] private RegataInteractableObject[] _cells = [];
    [Authored] private Button[] _joystick = [];
    [Authored] private Node _player = null!;
    /// <summary>
    /// Its length sets the other picture indices: with six prizes, water is 6, the finish 7 and the
    /// boat 8.
    /// </summary>
    [Authored] private RewardData[] _rewardData = [];
    [Authored] private Sound? _moveSound;

    private RegataBoard _board = null!;

    private RequiredItemSaveData Fuel => MiniGameEventSaveData.AvailableRequiredItems[0];

    private Vector3 BoatPlace => _cells[_board.BoatIndex].Node.LocalPosition;

    public override void Init(IMiniGameEvent miniGameEvent)
    {
        base.Init(miniGameEvent);
        _board = new RegataBoard((RegataSaveData)MiniGameEventSaveData, _rewardData.Length);
        // A prize or finish still under the boat means that its last move was never settled.
        Interacting = _board.Boat.IsReward || _board.Boat.IsFinish;
        ShowBoard();
        if (Interacting)
            Tween.After(this, ANIM_DELAY, EndMove);
    }

    /// <summary>
    /// These numbers index the directions of RegataBoard: up, right, down, left.
    /// </summary>
    public void OnUp() => Move(0);

    public void OnRight() => Move(1);

    public void OnDown() => Move(2);

    public void OnLeft() => Move(3);

    private void Move(int direction)
    {
        if (Interacting || Fuel.Count <= 0)
            return;

        // The boat turns to the way it was sent, even where the edge stops it.
        Interacting = _board.TryMove(direction);
        ShowSteering(direction);
        if (!Interacting)
            return;

        // Reached only if the boat moved, so a push against the edge costs no fuel.
        Fuel.Count--;
        GetRequiredItem(Fuel.Id)?.OnItemUsed();
        UiSounds.Play(_moveSound);
        _player.TweenLocalPosition(BoatPlace, ANIM_DELAY).Eased(Ease.InOutSine).OnComplete(EndMove);
    }

    private void EndMove()
    {
        // Must come before Settle, which deals a new board at the finish and so moves the boat off
        // it.
        if (_board.Boat.IsFinish)
            Array.ForEach(_cells, cell => cell.Node.PunchScale(0.2f));
        if (_board.Settle() is { } prize)
        {
            var gifts = new GetGiftsData { Rewards = RewardData.CreateRewards([_rewardData[prize]]) };
            WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, gifts);
        }

        // Cleared before the redraw, which enables the buttons by it.
        Interacting = false;
        ShowBoard();
    }

    private void ShowBoard()
    {
        foreach (var (view, cell) in _cells.Zip(_board.Cells))
            view.Show(cell);
        _player.LocalPosition = BoatPlace;
        ShowSteering(_board.Boat.State);
    }

    private void ShowSteering(int facing)
    {
        _player.Angle = -90 * facing;
        Array.ForEach(_joystick, button => button.Interactable = !Interacting && Fuel.Count > 0);
    }
}
