using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Modules;

public sealed partial class BingoModule
{
    private const double SecondsBetweenSays = 0.5;

    /// <summary>What the caller cries for one line, two lines, and so on.</summary>
    private static readonly string[] Cheers =
        [AudioConstants.BINGO_VOICE, AudioConstants.UI_X2, AudioConstants.UI_X3, AudioConstants.UI_X4, AudioConstants.UI_X5];

    private double _lastSayTime = double.NegativeInfinity;

    /// <summary>Claims a card's bingo, and answers whether it was one. A claim without a line locks the card.</summary>
    public void Bingo(CardView cardView, bool noServerVlidation, Action<bool>? callback)
    {
        var card = cardView.card;
        if (!card.IsInGame || logicAssistant.gameStatus == LogicAssistant.GameStatus.GameFinished)
        {
            DebugLogAdvanced.Log("Card isnt game");
            callback?.Invoke(false);
            return;
        }

        card.MakeCardDTO();
        if (!noServerVlidation && card.wonLines == "")
        {
            if (settingsDB.badCallBingoTime > 0)
            {
                card.Penalise(Card.Status.BadCall, settingsDB.badCallBingoTime);
                Field.UpdateView();
            }

            callback?.Invoke(false);
            return;
        }

        DebugLogAdvanced.Log("BINGO  RoundIsOver");
        Win(card);
        Cheer(cardView.Combinations);
        callback?.Invoke(true);
        SendClaim(card, noServerVlidation);
    }

    /// <summary>Wins a card without a line, for a mechanic whose goal is met. The emulator is not told.</summary>
    public void ForceBingo(Card card)
    {
        if (bingoServer == wserver)
            SendClaim(card, noValidation: true);
        if (!card.IsInGame)
            return;

        Cheer(lines: 1);
        Win(card);
    }

    public void CheatBingo()
    {
        if (cards.Find(card => !card.IsWon) is { } card)
            Win(card);
    }

    public void CheatRoundOver() => logicAssistant.EndRound();

    /// <summary>Says a phrase to the battle, unless the last one was only just said.</summary>
    public void Say(string text)
    {
        if (Clock.Time <= _lastSayTime + SecondsBetweenSays)
            return;

        _lastSayTime = Clock.Time;
        wserver.SendMessage(new SayEventDTO { bid = Battle.id, text = text });
    }

    private static void Cheer(int lines) =>
        Managers.AudioManager.PlayAudioClip(Cheers[Math.Clamp(lines, 1, Cheers.Length) - 1], SoundSourceListType.Core, SoundPriority.High);

    private void Win(Card card)
    {
        card.status = Card.Status.Won;
        logicAssistant.BingoWin(card);
        Field.UpdateView();
    }

    /// <summary>The device has already judged the claim, so the server's verdict is not waited for.</summary>
    private void SendClaim(Card card, bool noValidation) => Joining.Bingo.Send(bingoServer!, Battle.id, card, noValidation);
}
