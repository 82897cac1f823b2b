using Brambleshire.Game.Story.Cutscenes.Actions;

namespace Brambleshire.Game.Story.Dialogue;

/// <summary>An action on the dialogue window, which an earlier action must have opened.</summary>
public abstract class DialogueAX : ActionX
{
    protected abstract void OnStart(DialogWindow window);

    protected sealed override void OnStart()
    {
        if (Stage.Windows.GetWindowById<DialogWindow>(WindowsConstants.DIALOG) is { } window)
        {
            OnStart(window);
            return;
        }

        DebugLogAdvanced.LogError(DebugLogType.Quests, "DialogueWindow was not loaded yet");
        Finish();
    }
}

/// <summary>Puts people on the sides of the dialogue.</summary>
public sealed class ShowCharactersInDialogAX : DialogueAX
{
    public bool showRightSide, showLeftSide;
    public DialogueShowCharacterData[] charctersData = [];

    protected override void OnStart(DialogWindow window) => Show(window).Forget();

    private async Task Show(DialogWindow window)
    {
        await window.ShowCharacters(charctersData, showRightSide, showLeftSide);
        Finish();
    }
}

/// <summary>Shows one speaker's lines, and waits until the player has tapped past the last.</summary>
public sealed class ShowTextInDialogAX : DialogueAX
{
    public bool isRight;
    public DialogueCharacterData[] data = [];

    protected override void OnStart(DialogWindow window) => window.ShowDialogText(data, isRight, Finish).Forget();
}

/// <summary>Shows a prop in place of one side's people; without the window, or a prop to show, it ends at once.</summary>
public sealed class ShowSpecialDialogElementAX : ActionX
{
    public bool showOnRightSide;
    public AssetReference<Template>? templateRef;

    protected override void OnStart()
    {
        if (templateRef is { IsSet: true } && Stage.Windows.GetWindowById<DialogWindow>(WindowsConstants.DIALOG) is { } window)
            Show(window).Forget();
        else
            Finish();
    }

    private async Task Show(DialogWindow window)
    {
        if (await templateRef!.LoadAsync() is { } template && window.Exists())
            window.ShowSpecialDialogElement(template, showOnRightSide);
        Finish();
    }
}

/// <summary>Takes the prop away again.</summary>
public sealed class HideSpecialDialogElementAX : InstantAX
{
    protected override void Act() => Stage.Windows.GetWindowById<DialogWindow>(WindowsConstants.DIALOG)?.HideSpecialDialogElement();
}
