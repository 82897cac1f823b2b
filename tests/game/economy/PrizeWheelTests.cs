using Brambleshire.Engine.Content;
using Brambleshire.Game.Economy.DailyWheel;

namespace Brambleshire.Game.Tests.Economy;

public sealed class PrizeWheelTests : EngineTest
{
    [Fact]
    public void TheWheelStopsWithTheDrawnPrizeAndTheSpotlightUnderThePointer()
    {
        var wheel = Assets.Load<Template>("economy/dailies/wheel").Instantiate<PrizeWheel>(null);
        var disc = wheel.Node.Find("Disc")!;
        foreach (var sector in new[] { 2, 2, 7, 0, 5 })
        {
            wheel.StartRoutine(wheel.SpinTo(sector));
            Pass(8);

            // The middle of the sector, 45 × (sector + 1) − 22 degrees, give or take 5, and the fraction of a degree that it set out from.
            var middle = 45 * (sector + 1) - 22;
            Assert.InRange((disc.Angle % 360 + 360) % 360, middle - 5, middle + 6);
            Assert.InRange(Math.IEEERemainder(disc.Find("Sectors")!.Children[sector].WorldAngle, 360), -6, 6);
            Assert.InRange(Math.IEEERemainder(disc.Find("Spotlight")!.WorldAngle, 360), -6, 6);
        }
    }
}
