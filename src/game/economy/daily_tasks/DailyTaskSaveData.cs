using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Economy.DailyTasks;

/// <summary>One task of the current set.</summary>
public sealed class DailyTaskSaveData
{
    [ExtendedDataMember("id")]
    public string Id { get; set; } = "";

    /// <summary>Whatever the task wants to keep, as JSON.</summary>
    [ExtendedDataMember("dt")]
    public string Data { get; set; } = "";

    [ExtendedDataMember("rr")]
    public bool IsRewardsReceived { get; set; }

    public void SetData(object data) => Data = Json.Write(data);

    public T? GetData<T>() => Json.TryRead<T>(Data, out var data) ? data : default;
}
