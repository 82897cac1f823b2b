using Brambleshire.Game.Events.Parts;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Events.Model;

/// <summary>A live event: when it is on offer, the steps of its life, and the parts that do its visible work.</summary>
public abstract partial class BaseEvent : Asset
{
    /// <summary>The key of its record in the calendar and in the save.</summary>
    public string id = null!;

    public ServerEventType serverEventType;

    /// <summary>Told of each step in this order.</summary>
    public List<BaseEventPart> eventParts = [];

    public List<BaseConditionSO> conditions = [];

    /// <summary>Holds only until the calendar has named a level.</summary>
    [Authored] private int _minLevel;

    private BaseConditionSO? _defaultCondition;
    private bool _isInited;

    /// <summary>The current run as the calendar last gave it, in seconds.</summary>
    public EventResponseData? ServerEventData { get; set; }

    /// <summary>The player has opened the event from the list since the game was started.</summary>
    public bool IsUserStartEvent { get; set; }

    public int MinLevel => ServerEventData?.minLevel ?? _minLevel;

    public long SecondsToExpire =>
        serverEventType == ServerEventType.gameMode ? DateTimeUtils.SECONDS_IN_DAY : SaveData?.EndTime - Now ?? 0;

    public long SecondsToStart => ServerEventData?.start - Now ?? 0;

    public virtual bool IsExpired =>
        serverEventType != ServerEventType.gameMode && (SaveData is not { EndTime: > 0 } || SecondsToExpire < 0);

    public bool IsStarted
    {
        get => SaveData is { IsStarted: true };
        set => SaveData?.IsStarted = value;
    }

    public bool IsEnded
    {
        get => SaveData is { IsEnded: true };
        set => SaveData?.IsEnded = value;
    }

    /// <summary>Started and not ended, and on offer to this player.</summary>
    public bool IsRunning => IsStarted && !IsEnded && IsAvailable();

    /// <summary>The present moment lies within the run.</summary>
    public bool IsInProgress => SecondsToExpire > 0 && SecondsToStart <= 0;

    /// <summary>A simple event or a tournament outside its run, which takes no player; a mode with dates still shows its window.</summary>
    public bool IsShut => serverEventType is ServerEventType.simple or ServerEventType.tournament && !IsInProgress;

    /// <summary>Server seconds, however reliable.</summary>
    protected static long Now => Locator.GetService<ServerController>().GetServerTimeData().value;

    protected static UserState UserState => Locator.GetService<SaveController>().UserState;

    public virtual bool IsAvailable() => _defaultCondition?.IsPassed() != false && conditions.AllPassed();

    public virtual bool CanShowIcon() => true;

    public bool IsEventReadyToPlay() => IsEventLevelPassed() || IsEventAccessPurchased();

    public bool IsEventLevelPassed() => UserState.UserProfile.Level >= MinLevel;

    public bool IsEventAccessPurchased() => UserState.EventsBlock.IsEventAccessPurchased(id);

    public T? GetEventPart<T>() where T : class => eventParts.OfType<T>().FirstOrDefault();

    public List<T> GetEventParts<T>() => [.. eventParts.OfType<T>()];

    /// <summary>Sets the event and its parts up. Only the first call in a run of the game does anything.</summary>
    public void Init()
    {
        if (_isInited)
            return;

        _isInited = true;
        _defaultCondition = Managers.AssetsManager.GameSettings.DefaultEventCondition;
        eventParts.ForEach(part => part.Init(this));
        OnInit();
    }

    public void Start()
    {
        IsStarted = true;
        OnStart();
        eventParts.ForEach(part => part.OnEventStart());
    }

    public void Continue()
    {
        OnContinue();
        eventParts.ForEach(part => part.OnEventContinue());
    }

    public void End()
    {
        IsEnded = true;
        OnEnd();
        eventParts.ForEach(part => part.OnEventEnd());
    }

    /// <summary>A countdown on screen only tells the parts; the controller's next pass ends the event and clears its record.</summary>
    public virtual void OnTimeExpired(bool fromTimer)
    {
        eventParts.ForEach(part => part.OnEventTimeExpired());
        if (fromTimer)
            return;

        if (!IsEnded)
            End();
        ClearSaveData();
    }

    /// <summary>Gives a game mode or a tournament a fresh record, which the controller's next pass starts.</summary>
    public virtual void RestartEvent()
    {
        if (serverEventType is not (ServerEventType.gameMode or ServerEventType.tournament))
            return;

        ClearSaveData();
        PrepareSaveData(createIfNull: true);
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnContinue()
    {
    }

    protected virtual void OnEnd()
    {
    }
}
