using Brambleshire.Engine.Text;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Randomizers;
using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Social.Players;

/// <summary>Whose card to show.</summary>
public sealed class ProfilePlayerIncomingData(UserData userData) : IncomingData
{
    public UserData userData = userData;
}

/// <summary>The card of a player met on a leaderboard or in a battle.</summary>
public sealed class ProfilePlayer : BaseWindow<ProfilePlayerIncomingData>
{
    private const double BingoesPerGame = 0.05;
    private const double CardsPerGame = 1.42;
    private const double EventsPerGame = 0.56;

    [Authored] private AvatarView _avatar = null!;
    [Authored] private Label _level = null!;
    [Authored] private Label _playerName = null!;
    [Authored] private Label _rating = null!;
    [Authored] private PlayerStatistics _statistics = null!;

    public static void Show(UserData player) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.ProfilePlayer, new ProfilePlayerIncomingData(player));

    /// <summary>Makes up what the server left at 0. It stays in the record, so the card reads the same next time.</summary>
    /// <remarks>A figure that is there draws nothing.</remarks>
    internal static void FillMissingStatistics(UserData player)
    {
        Fill(ref player.level, () => 1 + Randomizer.Next(10));
        Fill(ref player.games, () => 1 + Randomizer.Next(100));
        Fill(ref player.bingoes, () => (int)(player.games * BingoesPerGame));
        Fill(ref player.cp, () => (int)(player.games * CardsPerGame));
        Fill(ref player.ep, () => (int)(player.games * EventsPerGame));
        Fill(ref player.rating, () => 10_000 + Randomizer.Next(9000));

        static void Fill(ref int figure, Func<int> madeUp)
        {
            if (figure == 0)
                figure = madeUp();
        }
    }

    protected override void OnOpen()
    {
        var player = Data.userData;
        FillMissingStatistics(player);
        _level.SetNumber(player.level);
        _playerName.Text = UserProfile.GetName(player.name, player.id);
        _avatar.Show(player);
        _rating.Text = $"{Texts.Get("Profile.Raiting")}: {player.rating}";
        _statistics.Show(player);
    }
}
