namespace Brambleshire.Game.Story.Quests;

/// <summary>How far a quest has come. Only Available and Complete are saved, so an interrupted quest is offered again.</summary>
public enum State
{
    Locked = 0,
    Available = 1,
    Building = 2,
    Complete = 3,
}
