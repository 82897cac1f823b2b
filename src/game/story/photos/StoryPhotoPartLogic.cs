using Brambleshire.Game.Bingo.Mechanics;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Story.Photos;

/// <summary>Puts a piece of a story photo on one card of a round, to be won with it.</summary>
// TODO(story): a stand-in, which offers no piece.
public sealed class StoryPhotoPartLogic : BaseMechanicLogic
{
    public bool IsActive => false;

    public bool CanReceiveReward => false;

    public IReward? Reward => null;
}
