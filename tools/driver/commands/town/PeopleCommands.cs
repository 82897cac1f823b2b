/*
 * Places, moves and animates the town's characters by their ids, and judges where they and other
 * moving things of the town are. The commands go through Find, which fails when the character is
 * not in town, and places are given as waypoint names that PlaceOf turns into positions. Spawn
 * waits until its character stands in place, but the others that direct a character return without
 * waiting for the walk, gesture or bubble to end; a script has to wait with a check such as
 * "person" or "gesture".
 */
using System.Numerics;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Motion;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Story.Cutscenes;
using Brambleshire.Game.Town.Birds;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Characters.Animation;
using Brambleshire.Game.Town.Characters.Movement;
using Brambleshire.Game.Town.Interaction;
using Brambleshire.Game.Town.Shadows;
using Brambleshire.Game.Town.Speech;
using Brambleshire.Game.Town.Waypoints;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Town;

/// <summary>Directs the town's people as a cutscene would.</summary>
public static class PeopleCommands
{
    private const float WalkingSpeed = 2.2f;
    /// <summary>
    /// In units of the town's world, as a distance between positions. A character 0.1 from the
    /// waypoint stands on it, one at 0.15 does not.
    /// </summary>
    private const float Nearby = 0.15f;

    private static CharactersController Characters => Locator.GetService<CharactersController>();

    [Command("people away", "Stops the passers-by, and takes everyone out of town but the one named.")]
    public static void SendAway(Play play, string except)
    {
        // The passers-by's controllers are stopped first, and given a second, so that they don't
        // go on managing people while these are being removed.
        Scene.FindAll<PasserbyController>().ForEach(controller => controller.Enabled = false);
        play.Wait(1);
        Scene.FindAll<BaseCharacter>().FindAll(person => person.CharacterName != except).ForEach(Characters.DestroyCharacter);
    }

    [Command("person spawn", "Puts a character on a waypoint.")]
    public static void Spawn(Play play, string id, string waypoint)
    {
        // PlaceOf runs before the spawning, so an unknown character or waypoint fails here and
        // leaves the town as it was.
        Characters.SpawnCharacter(id, new PrepareCharacterData(PlaceOf(waypoint, id)), _ => { });
        // Runs the "person" check below until it holds, so the next command finds the character
        // standing in place.
        play.Do($"until person {id} {waypoint}");
    }

    /// <summary>
    /// Only starts the walk. A character without a movement controller is left where it is, with no
    /// failure.
    /// </summary>
    [Command("person walk", "Sends a character to a waypoint, to face the player there.")]
    public static void Walk(Play play, string id, string waypoint) => Find(id).MovementController?.Move(
        new HumanMoveParams(PlaceOf(waypoint, id)) { moveSpeed = WalkingSpeed, directionAfter = 0 },
        new ConstantSpeedCharacterMovement(WalkingSpeed),
        onMoveFinished: null);

    [Command("person face", "Turns a character: 0 is down the screen, 2 left, 4 up, 6 right.")]
    public static void Face(Play play, string id, int direction) =>
        Find(id).MovementController?.SetLookAtDirection(direction, immediately: true);

    [Command("person play", "Starts a character's gesture.")]
    public static void Gesture(Play play, string id, string gesture) =>
        AnimatorOf(id).PlayAnimation(new PlayAnimData { animParamId = gesture });

    [Command("person say", "Shows a text, by its key, in a bubble over a character.")]
    public static void Say(Play play, string id, string key) =>
        Locator.GetService<UIMainController>().BubblesController.ShowBubble(Find(id).Node, [new BubbleData { bubbleTextKey = key }], null);

    [Command("person wear", "Gives a human a look, and puts it on.")]
    public static void Wear(Play play, string id, string look) => Find(id).Node.Require<Human>().AddNewView(look, changeView: true);

    [Command("person remove", "Takes a character out of town.")]
    public static void Remove(Play play, string id) => Characters.DestroyCharacter(id);

    /// <summary>
    /// Holds once the character has stopped within Nearby of the waypoint; one that merely walks
    /// past fails, as it is still moving. A character with no movement controller counts as
    /// standing. One who is not in town gives a verdict that doesn't hold, where Find would throw,
    /// so the check can be repeated while a spawn is under way. An unknown waypoint still throws.
    /// </summary>
    [Check("person", "A character stands on a waypoint.")]
    public static Verdict StandsAt(Play play, string id, string waypoint) => Characters.GetCharacter(id) is { } character
        ? new Verdict(
            character.MovementController?.IsMoving() != true && Vector3.Distance(character.Node.Position, PlaceOf(waypoint, id)) < Nearby,
            $"{id} is at {character.Node.Position.XY()}")
        : new Verdict(false, $"{id} is not in town");

    [Check("bubbles apart", "No speech bubble, its tail included, covers another that shows.")]
    public static Verdict BubblesApart(Play play)
    {
        // Bubbles that exist but can't be seen are left out, as they cover nothing.
        var shown = Scene.FindAll<BubblePopUp>().Where(bubble => Scenery.IsVisible(bubble.Node)).ToList();
        var covering = shown.SelectMany(one => shown.Where(other => other != one && Covers(one, other)).Select(other => (one, other)));
        // With no overlap, FirstOrDefault gives a pair of nulls, which this pattern refuses, and
        // the check holds. With none or one bubble showing there is no pair to compare, so it
        // holds too.
        return covering.FirstOrDefault() is ({ } a, { } b)
            ? new Verdict(false, $"the bubble over {a.Target?.Name} covers the one over {b.Target?.Name}")
            : new Verdict(true, $"{shown.Count} bubbles are apart");

        // Compares each part of one bubble with each part of the other, so a tail that reaches
        // into a neighbour's balloon counts. Rectangles are compared, not the drawn shapes.
        static bool Covers(BubblePopUp one, BubblePopUp other) =>
            Parts(one).Any(part => Parts(other).Any(theirs => part.WorldRect.Overlaps(theirs.WorldRect)));

        // A bubble that lacks one of these nodes is judged by the parts it has.
        static IEnumerable<Node> Parts(BubblePopUp bubble) => new[] { "Balloon", "Balloon/Tail" }.Select(path => bubble.Node.Find(path)).OfType<Node>();
    }

    [Check("in front", "A character is drawn over all else that stands in the town, such as the fountain's spray.")]
    public static Verdict InFront(Play play, string id) => Find(id).Puppet.IsInFront;

    [Check("nobody in", "No character stands behind a building inside its picture, as one in the fountain's basin would, as in: nobody in fountain.")]
    public static Verdict NobodyIn(Play play, string building)
    {
        var place = Locator.GetService<LocationController>().GetBuildingByName(building)?.view.Node
            ?? throw new PlayFailure($"There is no building '{building}'.");
        // The picture is the bounds of the collider on "ClickArea". Without one the check can't be
        // judged, so it fails loudly instead of reporting that nobody is inside.
        var picture = place.Find("ClickArea")?.GetLive<Collider>()?.Bounds ?? throw new PlayFailure($"{building} has no picture to stand in.");
        // Behind means a greater Y than the building's own position. For a building at Y 3, a
        // person at Y 2.5 stands in front and may overlap the picture, while one at Y 3.5 within
        // the picture is found.
        var inside = Scene.FindAll<BaseCharacter>().Where(person =>
            person.Node.Position.Y > place.Position.Y && picture.Contains(person.Node.Position.XY()));
        return inside.FirstOrDefault() is { } found
            ? new Verdict(false, $"{found.CharacterName} stands at {found.Node.Position.XY()}, inside {building}'s picture {picture}")
            : new Verdict(true, $"nobody stands inside {building}'s picture {picture}");
    }

    /// <summary>
    /// An animator without a current state is compared as the text "null".
    /// </summary>
    [Check("gesture", "Compares the state of a character's animator.")]
    public static Verdict Doing(Play play, string id, Comparison wanted) => wanted.Judge(AnimatorOf(id).Animator.State?.Name);

    [Check("birds", "Compares how many birds are in a state: Fly, Glide or Perch.")]
    public static Verdict Birds(Play play, string state, Comparison wanted) =>
        wanted.Judge(Scene.FindAll<BirdAI>().Count(bird => bird.Node.Require<Animator>().IsIn(state)));

    [Check("doors", "Compares how many doors are open.")]
    public static Verdict Doors(Play play, Comparison wanted) => wanted.Judge(Scene.FindAll<DoorElement>().Count(door => door.IsOpen));

    /// <summary>
    /// With no shadow creator the count is null, not zero: "shadows = 0" then compares "null" with
    /// "0" as text and doesn't hold.
    /// </summary>
    [Check("shadows", "Compares how many shadows are drawn.")]
    public static Verdict Shadows(Play play, Comparison wanted) => wanted.Judge(ParticleShadowCreator.Instance?.DrawnCount);

    private static BaseCharacter Find(string id) => Characters.GetCharacter(id) ?? throw new PlayFailure($"{id} is not in town");

    private static HumanAnimatorController AnimatorOf(string id) => Find(id).Node.Require<HumanAnimatorController>();

    /// <summary>
    /// Waypoint names are looked up within a zone, and the zone comes from the character's
    /// settings. That is why a character's id is needed to find a place, and why an id without
    /// settings fails before the waypoint is looked for.
    /// </summary>
    private static Vector3 PlaceOf(string waypoint, string id)
    {
        var zone = Characters.CharactersContainer.GetCharacterSettings(id)?.Zone ?? throw new PlayFailure($"there is no character {id}");
        return Locator.GetService<WaypointsManager>().WaypointSystem?.GetNamedPoint(zone, waypoint)
            ?? throw new PlayFailure($"there is no waypoint {waypoint}");
    }
}
