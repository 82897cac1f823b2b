using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Ui.Sprites;

/// <summary>Fetches players' pictures from the social network.</summary>
public interface IUserPhotos
{
    /// <summary>Calls back once, with null if there is no picture.</summary>
    void GetUserPhoto(string userId, Action<Sprite?> callback);
}
