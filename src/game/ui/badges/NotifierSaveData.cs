using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Ui.Badges;

/// <summary>One item the player has not seen yet.</summary>
public sealed class NotifierSaveData
{
    [ExtendedDataMember("nt")]
    public NotifierType Type { get; set; }

    [ExtendedDataMember("npk")]
    public string Key { get; set; } = "";
}
