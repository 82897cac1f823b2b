namespace Brambleshire.Game.Server.Saves;

/// <summary>Reloads itself when the save record is replaced: by the copy on the server, or by a reset of the progress.</summary>
public interface IResolverHandler
{
    void OnConflictResolved(UserState userState);
}
