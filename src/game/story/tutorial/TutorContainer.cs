namespace Brambleshire.Game.Story.Tutorial;

/// <summary>A set of tutorials, found by name.</summary>
// TODO(tutorial): stand-ins, with only what a round reads. The scripted early rounds go into bingoLevels of bingo/module.
public sealed class TutorContainer : Asset
{
    public Tutor[] tutors = [];

    public Tutor? GetTutor(string name) => Array.Find(tutors, tutor => tutor.AssetName == name);
}

/// <summary>A list of steps.</summary>
public sealed class Tutor : Asset
{
    public List<BaseTutorAction> actions = [];
}

/// <summary>One step of a tutorial.</summary>
public abstract class BaseTutorAction : Asset;

/// <summary>Starts a scripted round.</summary>
public sealed class PlayBingoAX : BaseTutorAction
{
    public int tutorId;
    public int[] generatedNumbers = [];
}
