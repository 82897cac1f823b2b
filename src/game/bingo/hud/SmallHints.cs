using System.Collections;
using Brambleshire.Game.Bingo.Rivals;
using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Bingo.Hud;

/// <summary>Puts speech bubbles by the players' rows.</summary>
public sealed class SmallHints : Component
{
    private const float SecondsShown = 2;

    // In world units. They keep the bubble of a row that is scrolled out of sight on the screen.
    private const float Highest = 2.3f;
    private const float AboveFloor = 0.7f;

    [Authored] private Template _hint = null!;
    [Authored] private Template _hintImage = null!;

    /// <summary>Bubbles stay above this node.</summary>
    [Authored] private Node _floor = null!;

    public void Show(string text, BingoUser row) => StartRoutine(ShowOnceLaidOut(text, row));

    private IEnumerator ShowOnceLaidOut(string text, BingoUser row)
    {
        yield return Wait.EndOfFrame;
        if (!row.Exists())
            yield break;

        var template = text.StartsWith(SmallHint.StickerPrefix, StringComparison.Ordinal) ? _hintImage : _hint;
        var hint = template.Instantiate<SmallHint>(Node);
        var y = MathF.Max(MathF.Min(row.Node.Position.Y, Highest), _floor.Position.Y + AboveFloor);
        hint.Node.Position = row.avatar.Node.Position with { Y = y };
        hint.Show(text, SecondsShown, UserProfile.GetName(row.userData.name, row.userData.id));
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_REJECT);
    }
}
