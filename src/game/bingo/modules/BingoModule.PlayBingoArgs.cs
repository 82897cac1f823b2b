using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Modules;

public sealed partial class BingoModule
{
    /// <summary>The round that the lobby or a tutorial asks for.</summary>
    public sealed class PlayBingoArgs : PlayArgs
    {
        public LogicAssistant.GameType gameType;
        public int countCards = 1;
        public Card.CardType cardType = Card.CardType.x5;

        /// <summary>Above 0 in a tutorial round, whose cards it seeds.</summary>
        public int tutorId;

        /// <summary>The first balls of a scripted round.</summary>
        public List<int> generatedNumbers = [];

        /// <summary>It is one of the scripted rounds that a new player starts with.</summary>
        public bool IsCustomSetIsActive { get; set; }

        /// <summary>The entry is free.</summary>
        public bool IsInfinityEnergyActive { get; set; }

        /// <summary>It is played against the emulator from the start.</summary>
        public bool IsOffline { get; set; }

        public bool IsTutorial => tutorId > 0;

        public bool IsDefaultGameType() => gameType < LogicAssistant.GameType.greenEnergy;
    }
}
