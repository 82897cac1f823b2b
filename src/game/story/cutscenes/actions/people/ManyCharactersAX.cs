namespace Brambleshire.Game.Story.Cutscenes.Actions.People;

/// <summary>Runs one action for each of several characters, all at once, and waits for the last.</summary>
public abstract class ManyCharactersAX<T> : ActionX where T : ActionX
{
    [Authored] private T[] _charactersDatas = [];

    public override void Update()
    {
        var areAllDone = true;
        foreach (var action in _charactersDatas)
        {
            if (!action.IsCompleted)
                action.Update();
            areAllDone &= action.IsCompleted;
        }

        if (areAllDone)
            Finish();
    }

    public override void ForceComplete() => Array.ForEach(_charactersDatas, action => action.ForceComplete());

    protected override void OnStart()
    {
        Array.ForEach(_charactersDatas, action => action.Start());
        Update();
    }
}

/// <summary>Puts several characters in their places.</summary>
public sealed class AddManyCharactersAX : ManyCharactersAX<AddCharacterAX>;

/// <summary>Walks several characters to their places.</summary>
public sealed class MoveManyCharactersAX : ManyCharactersAX<MoveCharacterAX>;
