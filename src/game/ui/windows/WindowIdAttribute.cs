namespace Brambleshire.Game.Ui.Windows;

/// <summary>Marks an authored text as the id of a window in the table.</summary>
public sealed class WindowIdAttribute : NameAttribute
{
    public override string? Fault(string name) =>
        Assets.Load<WindowsDataBase>(WindowsDataBase.Path).GetWindowData(name, out _) is null ? $"there is no window '{name}'" : null;
}
