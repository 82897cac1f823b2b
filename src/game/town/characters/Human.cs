/*
 * On creation it marks the record as spawned, asks for the current look and puts it on through
 * ChangeView, falling back to the default if that look cannot be found. FillSaveData later copies
 * position, direction and look into the record. RecordIn finds or makes that record and answers
 * null for a portrait, which is why SaveData is read with null checks.
 */
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Game.Story.Cutscenes;

namespace Brambleshire.Game.Town.Characters;

/// <summary>A story character, in town or as a dialogue portrait. A portrait never creates or changes a record.</summary>
public sealed class Human : BaseCharacter
{
    private const float DimmedBrightness = 0.65f;
    private const float DimSeconds = 0.75f;

    [Authored] private Animator _animator = null!;

    [Authored]
    public bool IsDialogueCharacter { get; private set; }

    /// <summary>The look being tried on, which is never saved.</summary>
    public string? PreviewViewId { get; private set; }

    public override HumanSettings Settings => field ??= Characters.CharactersContainer.GetHumanSettings(CharacterName)
        ?? throw new InvalidOperationException($"{CharacterName} is not a human.");

    /// <summary>Made when first asked for. Null for a portrait.</summary>
    public override CharacterSubBlock? SaveData => RecordIn(Locator.GetService<SaveController>().UserState.CharactersBlock);

    public IReadOnlyList<string> AvailableViews => SaveData?.AvailableViews ?? [];

    private bool IsHeldByPostCutscene =>
        Locator.FindService<PostCutsceneController>()?.CurrentPlayingCutscene?.GetCharactersToPauseList().Contains(CharacterName) == true;

    /// <summary>An unknown look changes nothing.</summary>
    public void ChangeView(string viewId, bool preview = false)
    {
        // Nothing is worn again here. Asking without preview for the look already on clears
        // PreviewViewId, which lets FillSaveData write that look.
        if (viewId == CurrentViewId)
        {
            if (!preview)
                PreviewViewId = null;
        }
        else if (FindView(viewId) is { } view)
        {
            PreviewViewId = preview ? viewId : null;
            Wear(view);
        }
    }

    public void AddNewView(string viewId, bool changeView)
    {
        SaveData?.AddNewView(viewId);
        if (changeView)
            ChangeView(viewId);
    }

    /// <summary>The default look is always owned.</summary>
    public bool ContainsView(string viewId)
    {
        // The default look is added to the record before the lookup. A portrait has no
        // AvailableViews, so it gets false even for the default.
        if (viewId == Settings.DefaultViewId)
            SaveData?.AddNewView(viewId);
        return AvailableViews.Contains(viewId);
    }

    /// <summary>Dims a portrait that is not speaking, or lights it again. One still without its look stays as it is.</summary>
    public void ChangeMaterialSettings(bool isDark)
    {
        // An older fade would go on writing Brightness against the new one, so it ends first.
        Puppet.KillTweens();
        if (IsViewReady)
            Tween.To(Puppet, () => Puppet.Brightness, value => Puppet.Brightness = value, isDark ? DimmedBrightness : 1, DimSeconds);
    }

    public override void FillSaveData(CharactersStateBlock block)
    {
        if (RecordIn(block) is not { } record)
            return;

        record.SetPos(Node.Position);
        record.LookAtDirection = MovementController?.LookAtDirection ?? record.LookAtDirection;
        // During a preview the record keeps the ViewId it had, while position and direction are
        // still written.
        if (PreviewViewId is null)
            record.ViewId = CurrentViewId;
    }

    public override void Pause(bool value, bool stop, bool hide)
    {
        PauseAmbientBehaviour(value, stop);
        if (value && stop)
            MovementController?.StopMove();
        // With hide set, pausing hides and resuming shows again. Without it visibility is
        // untouched, so a character hidden by a pause needs hide on resuming too.
        if (hide)
            Puppet.Enabled = _animator.Enabled = !value;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The still behind windows shows the town without its characters; passers-by stay in it.
        if (!IsDialogueCharacter)
            Node.Add<LiveOnly>();
        SaveData?.SpawnToScene = 1;
        var viewId = Characters.GetHumanCurrentViewId(CharacterName);
        ChangeView(viewId is not null && FindView(viewId) is not null ? viewId : Settings.DefaultViewId);
    }

    private CharacterViewData? FindView(string viewId) =>
        IsDialogueCharacter ? Settings.GetDialogueCharacterView(viewId) : Settings.GetCharacterView(viewId);

    private CharacterSubBlock? RecordIn(CharactersStateBlock block)
    {
        if (IsDialogueCharacter)
            return null;
        if (block.GetCharacterSaveData(CharacterName) is { } known)
            return known;

        // A new record starts at the node's present position and owns just the default look.
        // Merely reading SaveData or AvailableViews can therefore add one to the block.
        var record = new CharacterSubBlock(CharacterName) { ViewId = Settings.DefaultViewId, AvailableViews = [Settings.DefaultViewId] };
        record.SetPos(Node.Position);
        block.AddCharacterSaveData(record);
        return record;
    }

    private void PauseAmbientBehaviour(bool value, bool stop)
    {
        if (MovementAI is not { } ambient)
            return;

        // A stop is undone by StartAgent whatever else is going on, but a plain resume does
        // nothing while the post-cutscene lists this character as paused.
        if (stop && value)
            ambient.StopAgent();
        else if (stop)
            ambient.StartAgent();
        else if (value)
            ambient.PauseAgent();
        else if (!IsHeldByPostCutscene)
            ambient.UnPauseAgent();
    }
}
