/*
 * Changes one currency in the player's user state when the step acts: with isSet the amount
 * becomes value, otherwise value is added to it.
 */
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Gives the player something, or sets how much of it they have.</summary>
public sealed class AddCurrencyAX : InstantTutorAction
{
    public CurrencyIds currency;
    public int value;
    public bool isSet;

    protected override void Act()
    {
        var player = Locator.GetService<SaveController>().UserState;
        // Goes along with an addition only; setting the amount passes no cause.
        var cause = new BaseReceiveRewardData(ProductMotionTriggerType.ActionTutor, $"TutorAction_{AssetName}");
        if (isSet)
            player.SetCurrency(currency, value);
        else
            player.AddCurrency(currency, value, cause);
    }
}
