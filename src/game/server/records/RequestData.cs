namespace Brambleshire.Game.Server.Records;

/// <summary>The base of every request body. Its text is what is sent.</summary>
public class RequestData
{
    public override string ToString() => Json.Write(this);
}

/// <summary>A body that is a ready MessagePack document. Its text only stands in for it in the log.</summary>
public sealed class RequestDataMsgPack : RequestData
{
    public byte[] bytes = [];

    public override string ToString() => "MsgPack";
}
