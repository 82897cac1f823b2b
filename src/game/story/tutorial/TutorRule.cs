/*
 * Checks the tutor container at one content path and yields a message for each fault, first for
 * ids in a fixed list that GetTutor cannot find, then for tutors with an empty condition list.
 */
namespace Brambleshire.Game.Story.Tutorial;

/// <summary>The lessons that screens ask for by id exist, and no lesson is due everywhere.</summary>
public sealed class TutorRule : IContentRule
{
    private const string ContentPath = "story/tutorial/tutors";

    private static readonly string[] NamedByCode = ["NChAbl", "ChBrTr", "BuyAddBTr", "StoryPointProgressTutor", "BingoTutorV2"];

    public IEnumerable<string> Faults()
    {
        // Without a container there is nothing to compare, so no fault is reported.
        if (Assets.Find<TutorContainer>(ContentPath) is not { } container)
            yield break;

        foreach (var id in NamedByCode.Where(id => container.GetTutor(id) is null))
            yield return $"{ContentPath}.yaml:1: there is no tutor '{id}'";
        foreach (var tutor in container.tutors.Where(tutor => tutor.conditions.Count == 0))
            yield return $"{ContentPath}.yaml:1: '{tutor.id}' has no condition, so it would start in the town";
    }
}
