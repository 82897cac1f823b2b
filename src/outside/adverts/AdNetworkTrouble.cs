namespace Brambleshire.Outside.Adverts;

/// <summary>The ways in which the ad network can be made to fail.</summary>
public enum AdNetworkTrouble
{
    None,
    NoFill,
    CannotDisplay,
}
