/*
 * Sets up the town that the character and motion tests share. The constructor registers the
 * waypoints, the quests and the characters with the Locator, in that order, and initializes the
 * last two. The helpers then spawn a character, find a waypoint's position or read a save record.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Tests.Town.People;

/// <summary>The real cast on the real lanes, with nobody in town yet.</summary>
public abstract class PeopleTest : OnlineTest
{
    protected PeopleTest()
    {
        Locator.Register(Waypoints = Assets.Load<WaypointsManager>(WaypointsManager.Location));
        Locator.Register(new QuestsController(Assets.Load<QuestsSettings>(QuestsSettings.ContentPath)));
        Locator.GetService<QuestsController>().Initialize(() => { });
        Locator.Register(Characters = new CharactersController(Assets.Load<CharactersContainer>(CharactersContainer.Location)));
        Characters.Initialize(() => { });
    }

    protected WaypointsManager Waypoints { get; }

    protected CharactersController Characters { get; }

    protected CharacterSubBlock? Record(string id = "Revur") => Save.UserState.CharactersBlock.GetCharacterSaveData(id);

    protected Vector3 Place(string waypoint) => Waypoints.WaypointSystem!.GetPointById(waypoint, "Quests")!.Position;

    /// <summary>
    /// Spawns at wp_42 and waits for the callback. IsType takes exactly Human, so a null or another
    /// kind of character fails here and callers need not check.
    /// </summary>
    protected Human Spawn(string id = "Revur") => Assert.IsType<Human>(
        Outcome<BaseCharacter?>(done => InFrame(() => Characters.SpawnCharacter(id, new PrepareCharacterData(Place("wp_42")), done))));
}
