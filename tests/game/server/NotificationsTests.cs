/*
 * Checks which notifications are handed to the desktop centre when the player leaves, which come
 * back on return, and how the stored queue survives damage. Start builds a controller with four
 * fixed notifications in a chosen queue mode. Tests then move the clock and report focus lost or
 * gained, which makes the controller hand over or restore its queue. The last test reads delivery
 * times straight from the save.
 */
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Economy.DailyWheel;
using Brambleshire.Game.Economy.Notifications;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Notifications;
using Brambleshire.Game.Tests.Server.Saves;
using Brambleshire.Outside.Notifications;

namespace Brambleshire.Game.Tests.Server;

public sealed class NotificationsTests : SavedGameTest
{
    private static string FilePath => Path.Combine(App.DataFolder, GameNotificationsController.DefaultFilename);

    public override void Dispose()
    {
        // Focus belongs to the whole application, so a test that left it lost must give it back
        // before the base class cleans up.
        App.ReportFocus(true);
        base.Dispose();
    }

    [Fact]
    public void LeavingHandsOverWhatIsNotDueTooSoonOnceAndTimedFromThen()
    {
        var centre = Start("QueueAndClear").Node.Require<DesktopNotificationCentre>();
        // While the player is in the game, the notifications wait in the controller and the centre
        // holds none.
        Assert.Empty(centre.Scheduled);

        // Half a minute passes before leaving. Delays counted from the start would come out as 89
        // and 10 minutes after rounding down, so 90 and 11 show that they count from leaving.
        Wall.Seconds += 30;
        App.ReportFocus(false);
        // Id 2, due in 10 minutes, is too soon to hand over, while 11 minutes is enough. Badge
        // numbers follow the delivery time, so id 3 gets 1 and id 1 gets 2. A notification without
        // a channel goes to game_channel0.
        Assert.Equal(
            [(1, 2, 90, "news_channel2"), (3, 1, 11, "game_channel0")],
            centre.Scheduled.Select(sent => (sent.Id ?? 0, sent.BadgeNumber ?? 0, MinutesUntil(sent.DeliveryTime), sent.Group)));

        App.ReportFocus(true);
        Assert.Empty(centre.Scheduled);
    }

    [Theory]
    [InlineData("Queue", 0, new[] { 3, 1 })]
    [InlineData("Queue", 12, new[] { 1 })]
    [InlineData("QueueAndClear", 0, new int[0])]
    [InlineData("QueueClearAndReschedule", 0, new[] { 3 })]
    public void ReturningRestoresWhatTheModeKeepsAndIsStillToCome(string mode, int minutesAway, int[] restored)
    {
        var controller = Start(mode);
        App.ReportFocus(false);
        Wall.Seconds += minutesAway * 60;
        App.ReportFocus(true);

        // After 12 minutes id 3 has fallen due and id 1 is left. QueueAndClear brings back
        // nothing, and QueueClearAndReschedule just the one marked reschedule. Id 2 was not handed
        // over on leaving and does not come back.
        Assert.Equal(restored, controller.PendingNotifications.Select(pending => pending.Notification.Id ?? 0));
        // Badge numbers are given on leaving, so they have to be cleared on return to be counted
        // afresh next time.
        Assert.All(controller.PendingNotifications, pending => Assert.Null(pending.Notification.BadgeNumber));
    }

    [Fact]
    public void OneThatFallsDueDuringPlayIsDeliveredWithoutAQueueAndExpiresWithOne()
    {
        List<string> heard = [];
        foreach (var mode in new[] { "NoQueue", "Queue" })
        {
            var controller = Start(mode);
            controller.LocalNotificationDelivered += pending => heard.Add($"{mode} delivered {pending.Notification.Id}");
            controller.LocalNotificationExpired += pending => heard.Add($"{mode} expired {pending.Notification.Id}");
        }

        // One second past 10 minutes makes id 2 due and leaves the others waiting.
        Wall.Seconds += 601;
        Step(3);
        // Sorted because the order in which the two controllers get their frame does not matter
        // here.
        Assert.Equal(["NoQueue delivered 2", "Queue expired 2"], heard.Order());
    }

    [Theory]
    [InlineData("00 01000000 01 07000000 0154 0142 00 0147 00 0000000000000010", true)]
    [InlineData("", false)]
    [InlineData("00 FFFFFFFF", false)]
    [InlineData("00 FFFFFF7F", false)]
    [InlineData("00 01000000 01 07000000 0154 01", false)]
    [InlineData("00 01000000 01 07000000 FFFFFFFF07", false)]
    [InlineData("00 01000000 01 07000000 FFFFFFFFFFFF", false)]
    [InlineData("00 01000000 01 07000000 0154 0142 00 0147 00 FFFFFFFFFFFFFFFF", false)]
    public void ASoundFileIsRestoredAndADamagedOneDoesNoHarmAndIsKept(string hex, bool isSound)
    {
        // Convert.FromHexString accepts no spaces; they are there for the reader.
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));
        // The file has to be in place before Start, as the controller reads it while initializing.
        File.WriteAllBytes(FilePath, bytes);

        var queue = Start("Queue").PendingNotifications.Select(pending => pending.Notification).ToList();

        // Start queues three of its own, as the condition on id 4 fails. A sound file adds one
        // more, which stands first; a damaged file adds nothing, not even the part that could be
        // read.
        Assert.Equal(isSound ? 4 : 3, queue.Count);
        Assert.Equal(isSound, queue[0] is { Id: 7, Title: "T", Body: "B", Group: "G" });
        // The damaged bytes are kept unchanged in a file of their own, even when there are none.
        Assert.Equal(isSound ? [] : [bytes], Directory.GetFiles(App.DataFolder, "*.damaged*").Select(File.ReadAllBytes));
    }

    [Fact]
    public void TheEnergyAndWheelRemindersFollowTheSave()
    {
        Launch();
        Locator.Register(new DailyBonusController(new("economy/daily_bonus")));
        var wheel = new DailyBonusNotification { deliveryTime = 240 };
        // With no free spin still to come in the save, the wheel reminder uses its own delay of
        // 240 minutes.
        Assert.Equal(240, MinutesUntil(wheel.GetDeliveryTime()));
        Assert.Equal(50, MinutesUntil(new EnergyNotification().GetDeliveryTime()));

        State.NextFreeSpinTime = Wall.Seconds + 3600;
        State.SetCurrency(CurrencyIds.Energy, 3);
        Wall.Seconds += 240;
        // 3600 - 240 seconds leave 56 minutes until the free spin, and the reminder follows a
        // minute later, at 57. The fixed 240 minutes no longer count.
        Assert.Equal(57, MinutesUntil(wheel.GetDeliveryTime()));
        Assert.Equal(24, MinutesUntil(new EnergyNotification().GetDeliveryTime()));
    }

    /// <summary>
    /// The cast drops part of a minute, so 89.5 gives 89. A missing time throws and fails the test.
    /// </summary>
    private static int MinutesUntil(DateTime? time) => (int)(time!.Value - Clock.LocalNow).TotalMinutes;

    /// <summary>
    /// Delays are in minutes. Ids 1 to 3 differ in delay, channel and reschedule so that each rule
    /// picks out other ids, and id 4 has a condition that fails, so it should not turn up in any
    /// result.
    /// </summary>
    private GameNotificationsController Start(string mode)
    {
        var controller = Build($$"""
            GameNotificationsController:
              mode: {{mode}}
              container:
                notifications:
                  - { id: 1, body: Ads.Video, deliveryTime: 90, channelId: news_channel2 }
                  - { id: 2, body: Ads.Video, deliveryTime: 10 }
                  - { id: 3, body: Ads.Video, deliveryTime: 11, reschedule: true }
                  - { id: 4, body: Ads.Video, deliveryTime: 60, conditions: [FalseCondition] }
            """).Require<GameNotificationsController>();
        controller.Initialize(() => { });
        return controller;
    }
}
