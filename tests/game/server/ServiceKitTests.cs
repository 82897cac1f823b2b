/*
 * Plays the log-in, referral, profile and push-token paths of the server kit against the test
 * backend. Join turns the running game into another player by changing the data folder, the
 * preferences and the social id before logging in, and Ask waits briefly for one reply. The
 * players of a test share the static services and the launch link, so the order of the joins
 * decides whose session a request uses.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Storage;
using Brambleshire.Game.Frame.Logging;
using Brambleshire.Game.Server.Push;
using Brambleshire.Game.Server.Referrals;
using Brambleshire.Game.Server.ServiceKit;
using Brambleshire.Game.Server.Sharing;

namespace Brambleshire.Game.Tests.Server;

public class ServiceKitTests : OnlineTest
{
    private static RefferalsManager Referrals => RefferalsManager.GetInstance();

    private static CoreServer Core => Assets.Load<CoreServer>("server/service_kit#CoreServer");

    public override void Dispose()
    {
        // The link is static and would otherwise still be there when a later test's Referrals.Init
        // looks for a referrer.
        App.LaunchLink = "";
        base.Dispose();
    }

    [Fact]
    public void APlayerWhoFollowsALinkBecomesTheSharersReferral()
    {
        var sharer = Join("sharer", out var nobody);
        Assert.Null(nobody);
        App.LaunchLink = Outcome<string?>(done => SmartShareManager.GetInstance().GetShortLink("Title", "", "", done))!;

        var guest = Join("guest", out var referrer);
        Assert.Equal(sharer, referrer);
        Assert.True(Ask<string>(done => Referrals.MakeMyselfReferralTo(referrer, done)).IsStatusOK);
        Assert.False(Ask<string>(done => Referrals.MakeMyselfReferralTo(referrer, done)).IsStatusOK);
        Assert.False(Ask<string>(done => Referrals.TakeReferral(sharer, 1, done)).IsStatusOK);

        // The sharer comes back in a new, empty folder, so it is the social id that leads the
        // server to the earlier account and its list.
        Join("sharer", out _);
        Assert.Equal((guest, 0), Ask<User[]>(Referrals.ReferralList).data!.Select(user => (user.id, user.taken_score)).Single());
        Ask<string>(done => Referrals.TakeReferral(guest, 1, done));
        Assert.Equal(1, Ask<User[]>(Referrals.ReferralList).data!.Single().taken_score);
    }

    [Fact]
    public void NobodyCanSpeakForAnotherUser()
    {
        Assert.Equal("Error init", Ask<User[]>(Referrals.ReferralList).status);
        var victim = Join("victim", out _);
        Join("impostor", out _);
        // The session in use is still the impostor's. Only the kit is told to act for the victim,
        // so the save names one user and carries the session of another.
        Core.Init(victim);

        Assert.Equal("badUser", Ask<string>(done => Core.SaveUser(name: "Mud", callback: done)).status);
    }

    [Fact]
    public void ATokenWaitsOutAnOutageAndIsNeverLogged()
    {
        List<string> lines = [];
        void Hear(LogKind kind, string text, string trace) => lines.Add(text);
        LogIn();
        (DebugLogAdvanced.forceLog, Backend.Scenario.AnswersNonsense) = (true, true);
        Log.Written += Hear;

        // As in the game, the token is asked for on the frame loop, so that it arrives in a frame and not on a thread of its own.
        InFrame(() => new PushNotificationsManager().Init(Server.UserId));
        Assert.Equal("Error user connect", Ask<User[]>(Referrals.ReferralList).status);
        Backend.Scenario.AnswersNonsense = false;
        Run(11);
        Core.Login();
        Run();

        Log.Written -= Hear;
        DebugLogAdvanced.forceLog = false;
        var user = Core.GetMyUser()!;
        Assert.Equal((Preferences.GetString("Push.token"), 1), (user.fcm, user.level));
        // The emptied fcm shows that the save was logged with its token blanked, so the next check
        // does not pass merely because nothing was written.
        Assert.Contains(lines, line => line.Contains("""user.save {"fcm":""}"""));
        Assert.DoesNotContain(lines, line => line.Contains(user.fcm!));
    }

    private ServerResponse<T> Ask<T>(Action<Action<ServerResponse<T>>> request) where T : class => Outcome(request, 0.3);

    /// <summary>Logs in as the player with that social-network id, on a device of their own.</summary>
    private string Join(string name, out string? referrer)
    {
        DeviceClock.Now += TimeSpan.FromSeconds(1);
        // The folder is made inside the previous player's, so joining twice under one name still
        // gives two separate devices.
        App.DataFolder = Directory.CreateDirectory(Path.Combine(App.DataFolder, name)).FullName;
        Preferences.Open(null);
        Save.UserState.UserProfile.FacebookId = name;
        LogIn();
        referrer = Outcome<string?>(done => Referrals.Init(Server.UserId, done), 0.3);
        return Server.UserId;
    }
}
