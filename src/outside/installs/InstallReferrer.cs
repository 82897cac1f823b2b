using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Timing;

namespace Brambleshire.Outside.Installs;

/// <summary>Stands in for a store's note of what led to the installation. No store installed this game, so the note is empty.</summary>
public static class InstallReferrer
{
    public static void Ask(Action<string> answer) => FrameLoop.Post(() => answer(App.InstallReferrer ?? ""));
}
