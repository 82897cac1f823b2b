using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>The rows at which the water enters and leaves the saved pipe board.</summary>
public sealed class FieldData
{
    [ExtendedDataMember("s_pipe", DataMemberSerializationOptions.None)]
    public int StartPipe { get; set; }

    [ExtendedDataMember("e_pipe", DataMemberSerializationOptions.None)]
    public int EndPipe { get; set; }
}
