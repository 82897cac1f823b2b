namespace Brambleshire.Game.Social.Platforms;

/// <summary>An outside service that the player can sign in to.</summary>
public interface ISocialPlatform
{
    bool IsReadyToUse { get; }

    bool IsConnected { get; }

    /// <summary>The signed-in id was in the profile already, so the game server knows it.</summary>
    bool IsLinked { get; }

    string UserId { get; }

    string Token { get; }

    /// <summary>Only the first call does anything, and only that one calls back.</summary>
    void Init(Action callback);

    /// <summary>A platform that is not ready does not call back.</summary>
    void Connect(Action<bool>? callback = null);

    /// <summary>Makes the game server learn the outside id.</summary>
    void Link();

    void Disconnect();
}
