namespace Brambleshire.Game.Server.Saves;

/// <summary>Reloads itself when the save record is replaced: by the server's copy after a conflict, or by a reset of the progress.</summary>
public interface IResolverHandler
{
    void OnConflictResolved(UserState userState);
}
