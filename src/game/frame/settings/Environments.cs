namespace Brambleshire.Game.Frame.Settings;

/// <summary>The servers that a build can talk to. Each keeps an account of its own on the device.</summary>
public enum Environments
{
    Develop = 0,
    Production = 1,
    Localhost = 2,
}
