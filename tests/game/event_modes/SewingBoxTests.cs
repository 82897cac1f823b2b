/*
 * Checks what one tap on a box does to the random draws, the points and the stock of spools. The
 * constructor wires a controller, a shop and a box around one shared save record, which the test
 * sets up before the tap and reads after it. The game's seeded generator is compared with a
 * reference generator of the same seed, so a missing or extra draw shows in the number that
 * follows.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.EventModes.RevurPlace;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.Tests.EventModes;

public sealed class SewingBoxTests : EngineTest
{
    private const int Seed = 7;
    private const int Points = 10;

    private readonly EPSaveData _record = new() { Items = [], AvailableRequiredItems = [new RequiredItemSaveData { Id = "spool" }] };
    private readonly Controller _controller = new Node("Controller").Add<Controller>();
    private readonly EPInteractableObject _box;

    public SewingBoxTests()
    {
        _controller.Init(new Shop(_record));
        _box = Assets.Load<Template>("event_modes/revur_place/box").Instantiate<EPInteractableObject>(_controller.Node);
        _box.Init(_controller, new ItemSettings { id = "box", points = Points, requiredItemsDatas = [new ItemData { id = "spool" }] });
    }

    /// <summary>A tap draws the pearls unless another interaction plays; only a spool in stock lets it open the box.</summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(false, 0, true)]
    [InlineData(true, 1, false)]
    public void A_tap_draws_its_pearls_before_it_looks_for_a_spool(bool interacting, int spools, bool draws)
    {
        _controller.Interacting = interacting;
        _record.AvailableRequiredItems[0].Count = spools;
        var reference = new Random(Seed);
        // The upper bound of Next is exclusive, so a tap is worth 1 to 3 pearls. While another
        // interaction plays, the reference draws nothing here and its very first number becomes
        // the next draw.
        var pearls = draws ? reference.Next(1, 4) : 0;
        var nextDraw = reference.Next(0, int.MaxValue);

        Chance.Seed(Seed);
        _box.Interact();

        // With no spool in stock the pearl draw is still spent, although the box stays shut and
        // pays nothing.
        Assert.Equal(nextDraw, Chance.Range(0, int.MaxValue));
        var opens = !interacting && spools > 0;
        Assert.Equal(opens ? pearls * Points : 0, _record.CollectedPoints);
        Assert.Equal(opens ? 0 : spools, _record.AvailableRequiredItems[0].Count);
    }

    private sealed class Controller : MiniGameController;

    private sealed class Shop(EPSaveData record) : IMiniGameEvent
    {
        public IMiniGameSaveData MiniGameSaveData => record;

        public int NeedPoints => 100;

        public ItemSettings? GetItemSettings(string id) => null;

        public void PrepareMiniGame()
        {
        }

        public void ReceiveMiniGameRewards()
        {
        }
    }
}
