/*
 * Finds a story picture by its id; the first match wins, and an unknown id gives null, for which
 * QuestImageWindow disables its image.
 */
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Story.Media;

/// <summary>The pictures that cutscenes can show, by id.</summary>
public sealed class QuestImagesSO : Asset
{
    [Authored] private List<ImageData> _imageDatas = [];

    public Sprite? GetSpriteById(string id) => _imageDatas.Find(data => data.imageId == id)?.ImageAsset;

    public sealed class ImageData
    {
        public string imageId = "";
        public Sprite ImageAsset = null!;
    }
}
