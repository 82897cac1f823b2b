using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Economy.Chests;

namespace Brambleshire.Game.Bingo.Settings;

/// <summary>The tuning of bingo rounds. Times are in seconds and prices in coins.</summary>
public sealed class BingoSettingsSO : Asset, ICheckable
{
    public BingoSettingsGameTypesSO settingsGameTypes = null!;
    public List<Difficulty> difficulties = [];

    /// <summary>The extra balls that a rewarded video brings.</summary>
    public int additionalNumbersCountByAds = 3;

    public int simpleCost = 100;
    public int advancedeCost = 200;
    public int premiumCost = 300;

    /// <summary>The collected story stars from which the lobby preselects the second level of plain bingo.</summary>
    public int gameTypeMain1LimitCollectedStoryStars = 5;

    /// <summary>The same for the third level.</summary>
    public int gameTypeMain2LimitCollectedStoryStars = 10;

    /// <summary>The wait between two balls where the server names none.</summary>
    public float offlineGeneratorWaitTime = 3.6f;

    public BingoBoostersSettings bingoBoostersSettings = null!;

    /// <summary>How long a called number waits for its daub before it is pointed out, in a player's first rounds.</summary>
    public int showHintInTutorTime = 2;

    /// <summary>The same in later rounds. At 0 or less there are no hints at all.</summary>
    public int showHintNumber = 15;

    /// <summary>How long a claim without a line locks the card.</summary>
    public int badCallBingoTime = 5;

    /// <summary>How long a tap on a number that was not called locks the card.</summary>
    public int badClickNumberTime = 2;

    /// <summary>What a won card's pay is multiplied by for two lines, three lines, and so on.</summary>
    public float[] combinationsMultipliers = [];

    public Difficulty? GetDifficulty(Card.CardType cardType) => difficulties.Find(row => row.cardType == cardType);

    public float GetCombinationMultiplier(int combinations) => combinations < 2 || combinationsMultipliers.Length == 0
        ? 1
        : combinationsMultipliers[Math.Min(combinations - 2, combinationsMultipliers.Length - 1)];

    IEnumerable<string> ICheckable.Faults() =>
    [
        .. Enum.GetValues<Card.CardType>().Where(type => GetDifficulty(type) is null).Select(type => $"there is no difficulty for {type}"),
        .. difficulties.Where(row => row.bingoWord.Length < row.CardSize).Select(row => $"the word of {row.cardType} lacks a letter"),
    ];

    /// <summary>What a card of one type costs and pays.</summary>
    public sealed class Difficulty
    {
        public Card.CardType cardType;

        /// <summary>The round has 15 balls for each.</summary>
        public int cardSize = Card.SIZE;

        /// <summary>The entry for each card, which is paid in coins.</summary>
        public int energyCost;

        /// <summary>One letter for each column.</summary>
        public string bingoWord = "";

        public int coinsBase;
        public int starsBase;
        public int coinsPerBingo;

        /// <summary>Shown in the round, but never paid.</summary>
        public int energyPerBingo;

        public int starsPerBingo;

        /// <summary>The chest that bingos on these cards lead to, after <see cref="needBingos"/> of them.</summary>
        public ChestType chestType;

        public float chestChance;
        public int needBingos;

        /// <summary>The chance in percent that the round offers a piece of a story photo.</summary>
        public int storyPhotoChance;

        public int CardSize => cardSize;

        public int BallCount => cardSize * Card.RANGE;
    }
}
