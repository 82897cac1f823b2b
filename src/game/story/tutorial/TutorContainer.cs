namespace Brambleshire.Game.Story.Tutorial;

/// <summary>A set of tutors. Of several that are due, the earliest starts.</summary>
public sealed class TutorContainer : Asset, ICheckable
{
    public BaseTutor[] tutors = [];

    public BaseTutor? GetTutor(string id) => Array.Find(tutors, tutor => tutor.id == id);

    public IEnumerable<string> Faults() =>
        tutors.CountBy(tutor => tutor.id).Where(id => id.Value > 1).Select(id => $"there are several tutors '{id.Key}'");
}
