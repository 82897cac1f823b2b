using System.Runtime.CompilerServices;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Frame.Bus;
using Brambleshire.Game.Frame.Services;

namespace Brambleshire.Game.Tests;

/// <summary>Makes the event bus after every reset of the engine, as the game's start does before anything can use it.</summary>
internal static class GameStart
{
    [ModuleInitializer]
    internal static void MakeTheBusAfterEachReset()
    {
        // The bus forgets its instance on a reset; this must run after that.
        RuntimeHelpers.RunClassConstructor(typeof(Singleton<EventsHandler>).TypeHandle);
        FrameLoop.Resetting += () => EventsHandler.CreateInstance();
        EventsHandler.CreateInstance();
    }
}
