namespace Brambleshire.Game.Server.Serialization;

/// <summary>A save record that has something to rebuild once its members have been read.</summary>
public interface IDeserializeHandler
{
    void OnDeserialize();
}
