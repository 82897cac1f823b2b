namespace Brambleshire.Game.Story.Tutorial;

/// <summary>A lesson that is given once.</summary>
public class Tutor : BaseTutor
{
    private static List<string> PassedTutors => Locator.GetService<SaveController>().UserState.PassedTutors;

    public override bool IsPassed() => PassedTutors.Contains(id);

    public override void OnStop() => PassedTutors.Add(id);
}

/// <summary>A lesson that comes back for as long as its conditions hold, so that a restart cannot lose what it leads to.</summary>
public sealed class IgnoreSaveTutor : Tutor
{
    public override bool IsPassed() => base.IsPassed() && !IsAllConditionsPassed();
}
