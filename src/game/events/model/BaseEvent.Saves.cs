using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.Events.Model;

public abstract partial class BaseEvent
{
    /// <summary>The record of the current run, which the save's events block owns.</summary>
    public BaseEventSaveData? SaveData { get; protected set; }

    /// <summary>Finds the event's record in the save, renews it for a new run, and copies the run's times into it.</summary>
    public virtual void PrepareSaveData(bool createIfNull)
    {
        BindSaveData();
        if (SaveData is null && !createIfNull)
            return;

        if (SaveData is not null && serverEventType != ServerEventType.gameMode
            && ServerEventData is { } run && SaveData.StartTime != run.start)
            DropPastRun();

        var record = CreateSaveData();
        if (ServerEventData is { } times)
            (record.StartTime, record.EndTime) = (times.start, times.end);
    }

    /// <summary>Takes up whatever record the save now holds for this event.</summary>
    public virtual void BindSaveData() => SaveData = UserState.EventsBlock.GetEventSaveData(id);

    /// <summary>Ends a run that is still going, so that it pays what it owes, and clears its record.</summary>
    public void Expire()
    {
        if (IsStarted && !IsEnded)
        {
            Init();
            OnTimeExpired(fromTimer: false);
        }

        ClearSaveData();
    }

    /// <summary>Takes the record out of the save and forgets it.</summary>
    public abstract void ClearSaveData();

    /// <summary>The event's record; a fresh one if it has none.</summary>
    protected abstract BaseEventSaveData CreateSaveData();

    // A tournament is ended by the server's word, not by the calendar's.
    private void DropPastRun()
    {
        if (serverEventType == ServerEventType.tournament)
            ClearSaveData();
        else
            Expire();
    }
}

/// <summary>An event with its class of record, which it keeps in its own slot of the save's events block.</summary>
public abstract class BaseEvent<T> : BaseEvent where T : BaseEventSaveData, new()
{
    public T? SpecificSaveData => SaveData as T;

    public override void BindSaveData()
    {
        var before = SaveData;
        base.BindSaveData();
        if (SpecificSaveData is { } record && record != before)
            PrepareRecord(record);
    }

    public override void ClearSaveData()
    {
        UserState.EventsBlock.RemoveEventSaveData(SaveData);
        Store(UserState.EventsBlock, null);
        SaveData = null;
    }

    protected sealed override BaseEventSaveData CreateSaveData()
    {
        if (SaveData is not null)
            return SaveData;

        var record = new T { Id = id, StartTime = ServerEventData?.start ?? 0, EndTime = ServerEventData?.end ?? 0 };
        SaveData = record;
        OnSaveCreated(record);
        PrepareRecord(record);
        return record;
    }

    /// <summary>Writes the event's slot of the block.</summary>
    protected abstract void Store(EventsSaveBlock block, T? record);

    protected virtual void OnSaveCreated(T record)
    {
        Store(UserState.EventsBlock, record);
        UserState.EventsBlock.AddEventSaveData(record);
    }

    /// <summary>Called for every record that the event takes up, fresh or loaded, to fill in what it must hold.</summary>
    protected virtual void PrepareRecord(T record)
    {
    }
}
