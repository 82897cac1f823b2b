/*
 * Stands in for the network by turning sent records into calls on an EmulatedBattle. SendMessage
 * looks at the event id: a join builds and starts a new battle, and a bingo goes to the running
 * one as a claim. The battle reports back through RaiseFakeEvent, which hands its records to the
 * subscribed listeners. Listeners belong to this object and not to the battle, so they stay
 * subscribed from one join to the next. They should be subscribed before the join is sent, as its
 * answers arrive before SendMessage returns.
 */
using System.Globalization;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Randomizers;
using Brambleshire.Game.Server.Saves;

namespace Brambleshire.Game.Bingo.Battle.Offline;

/// <summary>Plays the battle server on the device. It answers a join and a claim, inside the call, and nothing else.</summary>
public sealed class WServerOffline(IEmulatedRound round) : ISocketServer
{
    private const int LastAvatar = 14;

    private static readonly string[] BotNames =
    [
        "Boty", "Ivan", "Jone", "Samanta", "Inna", "Viki", "Belmor", "Nik", "Mike",
        "Spike", "Julia", "Josef", "Suzen", "Sister", "Gogi", "Salo", "Barbara", "Karina",
        "Pen", "Borum", "Revur", "Papa", "Karl", "Pinokio", "Pro100", "Velo", "Venom",
    ];

    private readonly StorageController _storageController = Locator.GetService<StorageController>();
    private readonly SaveController _saveController = Locator.GetService<SaveController>();
    private readonly ListenerList _listeners = new();
    private string _userId = "";
    /// <summary>
    /// Null until the first join, and until then claims and Exit do nothing.
    /// </summary>
    private EmulatedBattle? _battle;

    public void Connect() => Trace("Connect");

    /// <summary>
    /// There is no connection to wait for, so records are handled even before Connect is called.
    /// </summary>
    public bool IsOpen() => true;

    /// <summary>A running battle keeps running.</summary>
    public void Close() => Trace("Close");

    public void Exit() => _battle?.Stop();

    public void Subscribe(IListener listener)
    {
        Trace($"Subscribe {listener.Name}");
        _listeners.Add(listener);
    }

    public void Unsubscribe(IListener listener)
    {
        Trace($"Unsubscribe {listener.Name}");
        _listeners.Remove(listener);
    }

    public void Unsubscribe()
    {
        Trace("Unsubscribe");
        _listeners.Clear();
    }

    /// <summary>Goes through JSON, so that listeners get their own copy of exactly what a network frame would give them.</summary>
    public void RaiseFakeEvent(BaseEventDTO message)
    {
        // Only a record that no listener wanted is traced.
        if (!_listeners.Raise(message.eid, Json.Write(message)))
            Trace($"RaiseFakeEvent {message.eid}");
    }

    public void SendMessage(BaseEventDTO message)
    {
        Trace($"SendMessage {message}");

        // Read at each join, as the first log-in may come long after start-up.
        if (message.eid == EventConstants.CONNECT_TO_BATTLE)
            _userId = _storageController.GetUserId() ?? "";

        // Overwrites whatever id the caller had put in the record, as the network client does.
        message.uid = _userId;
        if (message.eid == EventConstants.CONNECT_TO_BATTLE)
            StartBattle();
        else if (message.eid == EventConstants.BINGO)
            _battle?.Claim(_userId);
    }

    private static void Trace(string line)
    {
        if (Managers.AssetsManager.GeneralSettings.showWSLog)
            Log.Info($"MockSocketServer::{line}");
    }

    /// <summary>
    /// Bots get negative ids counted down from -1, so the first name has "-1" and the 27th "-27".
    /// This keeps them distinct from one another.
    /// </summary>
    private static UserData Bot(string name, int index) =>
        new() { id = (-1 - index).ToString(CultureInfo.InvariantCulture), name = name, aid = Randomizer.Next(LastAvatar) };

    private void StartBattle()
    {
        var profile = _saveController.UserState.UserProfile;
        var player = new UserData { id = _userId, aid = profile.Avatar, name = profile.GetName() };
        // The old battle raises into the same listeners, so its balls and claims must end before
        // the new one begins.
        _battle?.Stop();
        // The player joins the 27 bots as the last of 28 users, and the battle derives its number
        // of cards from that total.
        _battle = new EmulatedBattle(round, [.. BotNames.Select(Bot), player], RaiseFakeEvent);
        // The field is set before the start, so a claim that a listener sends while the start is
        // being reported reaches the new battle.
        _battle.Start();
    }
}
