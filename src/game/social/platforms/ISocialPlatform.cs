namespace Brambleshire.Game.Social.Platforms;

/// <summary>An outside service that the player can sign in to.</summary>
// TODO(social): a stand-in, with only what start-up calls.
public interface ISocialPlatform
{
    bool IsConnected { get; }

    void Init(Action callback);

    void Connect(Action<bool> callback);

    void Disconnect();
}
