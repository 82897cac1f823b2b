namespace Brambleshire.Game.Ui.Windows;

/// <summary>An animation component that can list the names it plays, for whoever writes its templates.</summary>
public interface IAnimationComponentData
{
    IEnumerable<string> AvailableAnims { get; }
}
