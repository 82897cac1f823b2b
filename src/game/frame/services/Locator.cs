namespace Brambleshire.Game.Frame.Services;

/// <summary>
/// The registry of the game's single services: one slot for each type, filled at start-up.
/// The key is the type argument, so a service registered as an interface is not found under its class.
/// </summary>
public static class Locator
{
    /// <summary>Fills the slot of <typeparamref name="T"/>, replacing what was there.</summary>
    public static void Register<T>(T service) where T : class => Locator<T>.Register(service);

    /// <summary>
    /// A service that the start-up order has put in place before its first use. Asking too early gives null rather than an error,
    /// because components fetch their services when they are constructed, also where they are only built to be checked.
    /// </summary>
    public static T GetService<T>() where T : class => Locator<T>.Service!;

    /// <summary>For callers that also run before the service is registered.</summary>
    public static T? FindService<T>() where T : class => Locator<T>.Service;
}

/// <summary>The one slot of <typeparamref name="T"/>.</summary>
public static class Locator<T> where T : class
{
    static Locator() => FrameLoop.Resetting += () => Service = null;

    public static T? Service { get; private set; }

    public static void Register(T service) => Service = service;
}
