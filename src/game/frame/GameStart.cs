using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Frame;

/// <summary>The game's entry: the host calls it once, before the first frame.</summary>
public static class GameStart
{
    /// <summary>The scene that the game starts from, and that stays for the whole run.</summary>
    public const string StartScene = "frame/start";

    /// <summary>The files that the start reads first, at once: the settings of the run, and the scene.</summary>
    public static readonly string[] ReadFirst = [Config.Path, StartScene];

    public static void Run(LaunchOptions options)
    {
        SaveSerializer.PrepareAhead<UserState>();
        Locator.Register(options);
        Assets.Load<Config>(Config.Path).Launch(options.Environment, options.Server, options.ServerKey);
        Assets.Load<Template>(StartScene).Instantiate();
    }
}
