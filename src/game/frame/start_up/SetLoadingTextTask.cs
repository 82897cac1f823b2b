/*
 * Looks the loading window up by its id and passes it the text key; if none is found, the change
 * is skipped without an error.
 */
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Changes the loading window's caption.</summary>
public sealed class SetLoadingTextTask(string textKey, bool isAsync = false) : InstantTask(isAsync)
{
    protected override void Run() =>
        WindowsController.Instance.GetWindowById<LoadingWindow>(WindowsConstants.LOADING)?.ChangeLoadingText(textKey);
}
