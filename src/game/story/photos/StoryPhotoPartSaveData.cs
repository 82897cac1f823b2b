using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Story.Photos;

/// <summary>A part of a story photo that has been won.</summary>
public sealed class StoryPhotoPartSaveData
{
    [ExtendedDataMember("sppId")]
    public string Id { get; set; } = "";
}
