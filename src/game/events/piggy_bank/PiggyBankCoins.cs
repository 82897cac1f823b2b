/*
 * Animates copies of a coin image from a point to a node, with a sound at each start and landing.
 * One callback runs at each landing and the other after the last, and both are skipped if the
 * target has gone by then.
 */
using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.Events.PiggyBank;

/// <summary>The stream of coins into the pig, and out of it.</summary>
internal static class PiggyBankCoins
{
    private const int Count = 10;

    public static void Fly(Image coin, Vector3 from, Node target, Action onEachArrival, Action onAllArrived)
    {
        var flight = new FlyElement<Image, Node>(
            coin,
            target,
            onStart: copy =>
            {
                copy.Node.Position = from;
                Managers.AudioManager.PlayAudioClip(AudioConstants.FLY_STAR_TO_STORYBOOK);
            },
            onEnd: (copy, _) =>
            {
                // Comes before the check, so that a copy is removed even when the target was
                // destroyed in mid-flight.
                copy.Node.Destroy();
                if (!target.Exists())
                    return;

                Managers.AudioManager.PlayAudioClip(AudioConstants.UI_ENDFLIGHT);
                onEachArrival();
            });
        FlyElementsController.Instance.Fly(flight, "flyCoinPiggyBankFromHud", Count, () =>
        {
            if (target.Exists())
                onAllArrived();
        });
    }
}
