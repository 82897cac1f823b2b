using Brambleshire.Game.Story.Photos;
using Brambleshire.Game.Story.Quests;

namespace Brambleshire.Game.Frame.Conditions.Kinds;

/// <summary>A counter of the save, which is 0 while there is no save.</summary>
public abstract class BaseSavedCountCondition : BaseCountableCondition
{
    protected sealed override int Counter => Locator.FindService<SaveController>()?.FindUserState() is { } state ? CountIn(state) : 0;

    protected abstract int CountIn(UserState state);
}

/// <summary>Bingos claimed over all rounds.</summary>
public sealed class BingoesCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => state.ProfileBlock.Bingoes;
}

/// <summary>Skins and looks bought.</summary>
public sealed class BuyCustomizationsCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => state.ProfileBlock.PurchasedCustomizations;
}

/// <summary>Collections claimed.</summary>
public sealed class CollectionItemCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => state.CollectionItems.Count;
}

/// <summary>The balance of one currency.</summary>
public sealed class CurrencyCondition : BaseSavedCountCondition
{
    public CurrencyIds currencyIds;

    protected override int CountIn(UserState state) => state.GetCurrency(currencyIds).Value;
}

/// <summary>Whole days since the first launch.</summary>
public sealed class DaysAfterRegistrationCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => state.GetDaysExpiredFromRegistration();
}

/// <summary>Friends in the save's list.</summary>
public sealed class FriendsCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => state.MyFriends.Count;
}

/// <summary>The player's level.</summary>
public sealed class LevelCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => state.UserProfile.Level;
}

/// <summary>The position of the current location in the story, from 0.</summary>
public sealed class LocationCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => Locator.GetService<QuestsController>().GetCurrentLocationIndex();
}

/// <summary>Rounds played to their end.</summary>
public sealed class PlayBingoGamesCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => state.ProfileBlock.BingoGamesPlayed;
}

/// <summary>Story photos completed.</summary>
public sealed class StoryPhotoCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => Locator.GetService<StoryPhotosController>().GetCompletedStoryPhotoCount();
}

/// <summary>Stars collected over all rounds.</summary>
public sealed class StoryStarsCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => state.ProfileBlock.CollectedStoryStars;
}

/// <summary>The streak of daily visits.</summary>
public sealed class VisitGameCondition : BaseSavedCountCondition
{
    protected override int CountIn(UserState state) => state.GetStreak(ContinuousStreakIds.VisitGame).StreakCount;
}
