/*
 * Shows one player of a battle as a row, filling whichever labels and images its template has.
 * RivalsPanel instantiates it and calls Init, which keeps the UserData and draws the name,
 * pictures and first rewards. When the player gets a bingo, RivalsPanel.Rank sets BingoCount
 * before it calls UpdateRewards, because a rival's amounts are worked out from that count. The
 * player's own amounts come from the round's reward generator, a rival's from the difficulty
 * settings and the place.
 */
using System.Globalization;
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Payouts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Social.Players;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Bingo.Rivals;

/// <summary>One player of a battle: in the waiting room, the round's list or its podium. A template shows what it has room for.</summary>
public sealed class BingoUser : Component
{
    /// <summary>
    /// RivalsPanel puts a place on podium step place - 1, so it needs at least this many steps.
    /// Later places go to the list: place 4 becomes child 4 - 3 - 1 = 0.
    /// </summary>
    public const int PodiumPlaces = 3;

    private const string UnknownCountry = "_unknown";

    public Image avatar = null!;
    public Image? avatarBack, crown, country, border;
    public Label userName = null!;
    public Label? place;
    public Node? placeContainer;

    /// <summary>The colour of the place's label, by place.</summary>
    public List<Colour> winerColorsText = [];

    /// <summary>The place shows from the start.</summary>
    public bool isWinner;

    public Label? coinsReward, starsReward, energyReward;
    public ClipPlayer? showAnim;

    /// <summary>
    /// Kept apart from Module.BingoGameRewards, the list that is paid out when the round finishes.
    /// </summary>
    private readonly BingoGameRewards _userRewards = new();

    [Authored] private Image? _backImage;
    [Authored] private Colour _currentUserColor = Colour.White;

    /// <summary>Shown for the places on the podium.</summary>
    [Authored] private Node[] _winnerDecorations = [];

    /// <summary>Dims a player who has not won yet.</summary>
    [Authored] private Node? _darkImage;

    public UserData userData { get; private set; } = new();

    /// <summary>This player's bingos in the round.</summary>
    public int BingoCount { get; set; }

    /// <summary>The row is the player's own; set when it is shown.</summary>
    [NotAuthored] public bool isCurrentUser;

    public bool IsMyUser => userData.id == BingoModule.Instance.PlayerId;

    private static UserState Player => Locator.GetService<SaveController>().UserState;

    public void Init(UserData data, int placeNumber)
    {
        userData = data;
        // Starts from zero, so UpdateRewards below counts no bingos for a rival until Rank sets
        // the count.
        BingoCount = 0;
        if (IsMyUser)
        {
            isCurrentUser = true;
            // Must come before ShowPictures, which reads the avatar from data.
            data.aid = Player.UserProfile.Avatar;
            _backImage?.Colour = _currentUserColor;
        }

        // A rival without a name is shown by id with the hyphens removed: id ab-12 gives
        // guest_ab12.
        userName.Text = isCurrentUser ? Player.UserProfile.GetName() : data.name != "" ? data.name : $"guest_{data.id.Replace("-", "")}";
        placeContainer?.SetActive(isWinner);
        place?.SetNumber(placeNumber);
        ShowPictures(data);
        showAnim?.Play("show_user");
        UpdateRewards(data.place);
    }

    public void UpdateRewards(int placeNumber)
    {
        coinsReward?.SetAmount(AmountOf(CurrencyIds.Coins));
        starsReward?.SetAmount(AmountOf(CurrencyIds.StoryPoints));
        energyReward?.SetAmount(AmountOf(CurrencyIds.Energy));

        // The player's own row ignores placeNumber, as GetMyAmountReward takes no place.
        int AmountOf(CurrencyIds currency) => IsMyUser ? GetMyAmountReward(currency) : GetAmountReward(currency, placeNumber);
    }

    public void UpdateMyRewards() => UpdateRewards(userData.place);

    public void UpdateWinnerView(int placeNumber)
    {
        placeContainer?.SetActive(true);
        _darkImage?.SetActive(false);
        // Places past the podium get the plain number, with neither colour nor decorations.
        if (placeNumber > PodiumPlaces)
        {
            place?.SetNumber(placeNumber);
            return;
        }

        // The list is indexed by the place itself, so place 1 takes entry 1, not entry 0. If the
        // list is too short, the label keeps its colour.
        if (placeNumber < winerColorsText.Count)
            place?.Colour = winerColorsText[placeNumber];
        place?.SetKey($"Bingo.Place{placeNumber}");
        foreach (var decoration in _winnerDecorations)
            decoration.SetActive(true);
    }

    /// <summary>An estimate of what a rival has earned.</summary>
    public int GetAmountReward(CurrencyIds currency, int placeNumber)
    {
        // Adds up base, bingos and place. With coinsBase 10, coinsPerBingo 5, two bingos and 20
        // for the place, coins are 10 + 2 * 5 + 20 = 40. Energy has no base.
        var row = BingoModule.Instance.CurrentDifficultySettings;
        return currency switch
        {
            CurrencyIds.Coins => row.coinsBase + BingoCount * row.coinsPerBingo + ForPlace<CoinsReward>(),
            CurrencyIds.StoryPoints => row.starsBase + BingoCount * row.starsPerBingo + ForPlace<StoryPointsReward>(),
            CurrencyIds.Energy => BingoCount * row.energyPerBingo + ForPlace<EnergyReward>(),
            _ => 0,
        };

        // Takes the last amount listed for the place, or 0 if there is none.
        int ForPlace<T>() where T : IReward => PlacePay.AmountsOf<T>(placeNumber).LastOrDefault();
    }

    /// <summary>What the round would pay the player now.</summary>
    public int GetMyAmountReward(CurrencyIds currency) => _userRewards.GenerateRewards()
        .Find(reward => (currency, reward) is (CurrencyIds.Coins, CoinsReward) or (CurrencyIds.StoryPoints, StoryPointsReward))
        ?.RewardData.Amount ?? 0;

    public void OpenProfileWindow() => ProfilePlayer.Show(userData);

    /// <summary>
    /// A missing image is skipped; a missing sprite hides the image's node, so no old picture stays
    /// on show.
    /// </summary>
    private static void Show(Image? image, Sprite? sprite)
    {
        image?.Sprite = sprite;
        image?.Node.SetActive(sprite is not null);
    }

    private void ShowPictures(UserData data)
    {
        var sprites = Locator.GetService<SpritesManager>();
        if (data.country == "")
            data.country = UnknownCountry;

        sprites.GetAvatar(picture => avatar.Sprite = picture, data.aid, data.fb);
        Show(avatarBack, Player.UserProfile.AvatarBack > 0 ? sprites.GetSpriteAvatarBack(Id(data.aidb)) : null);
        Show(crown, data.crown > 0 ? sprites.GetSpriteCrown(Id(data.crown)) : null);
        Show(country, sprites.GetFlag(data.country));

        static string Id(int number) => number.ToString(CultureInfo.InvariantCulture);
    }
}
