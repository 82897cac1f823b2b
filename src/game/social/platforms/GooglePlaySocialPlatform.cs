/*
 * Signs the player in to the Google Play games service and ties the resulting id to their save.
 * Init has to run first, since Connect does nothing until IsReadyToUse is set. On success, Connect
 * runs OnSignedIn before it reports to its caller, who therefore finds UserId and IsLinked already
 * filled in. The id of this session is held here, while the remembered id and the reward flag live
 * in the player's save.
 */
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Outside.GamesService;

namespace Brambleshire.Game.Social.Platforms;

/// <summary>The games service, which signs the player in and keeps a copy of their achievements.</summary>
public sealed class GooglePlaySocialPlatform : BaseSocialPlatform
{
    public GamesServiceClient Service { get; } = new();

    public override bool IsConnected => Service.IsAuthenticated;

    protected override bool IsRewardReceived
    {
        get => UserState.OneTimeRewardsBlock.IsGPGRewardsRecieved;
        set => UserState.OneTimeRewardsBlock.IsGPGRewardsRecieved = value;
    }

    public override void Init(Action callback)
    {
        if (IsReadyToUse)
            return;

        DebugLogAdvanced.Log(DebugLogType.Important, "GPG Activate");
        IsReadyToUse = true;
        callback();
    }

    public override void Connect(Action<bool>? callback = null)
    {
        if (!IsReadyToUse)
            return;

        DebugLogAdvanced.Log(DebugLogType.Important, "GPG Start Connect");
        Service.Authenticate((success, error) =>
        {
            if (success)
                OnSignedIn();
            if (error.Length > 0)
                DebugLogAdvanced.LogError(DebugLogType.Important, $"GPG: {error}");
            callback?.Invoke(success);
        });
    }

    /// <summary>The service gives a game no way to sign its player out.</summary>
    public override void Disconnect()
    {
    }

    private void OnSignedIn()
    {
        DebugLogAdvanced.Log(DebugLogType.Important, "GPG result: True");
        UserId = Service.UserId;
        // Compared before the next line overwrites the saved id, as afterwards the two would match
        // every time. With "a" saved and "b" signed in, this gives false, and "b" is then stored.
        IsLinked = UserId == UserState.UserProfile.GooglePlayId;
        UserState.UserProfile.GooglePlayId = UserId;
        Link();
        TryRecieveRewardsForConnect(Managers.AssetsManager.GameSettings.rewardForGPGConnect, ProductMotionTriggerType.GooglePlay);
        Locator.GetService<AchievementsController>().SyncWithGooglePlay();
    }
}
