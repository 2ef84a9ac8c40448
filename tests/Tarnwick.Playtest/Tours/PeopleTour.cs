/*
 * Fills the running scene with people made from one template and photographs them standing,
 * walking, acting and passing outside. One camera serves the whole tour: each block moves the eye,
 * waits a moment and takes its picture. The same six people and the walker are used again from
 * block to block, so the later poses depend on where the earlier steps left them.
 */
using Tarnwick.Content.Models.People;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>A row of differently dressed people in the laundry, one walking across the room, and more on the pavement.</summary>
public static class PeopleTour
{
    public static void Play(Player player)
    {
        player.StartFrom(new() { TimeOfDay = 0.4f });
        var container = player.World.Scenes.Active.Container;
        var root = player.World.Scenes.Active.Root.AddChild("People");
        var row = new List<SceneObject>();
        for (var i = 0; i < 6; i++)
        {
            var person = container.Instantiate(People.Template, root);
            row.Add(person);
            // The six stand one unit apart from X -2.5 to 2.5, and their turn grows by 8 degrees a
            // person: the first gets 180 - 20 = 160, the last 180 + 20 = 200.
            person.Position = new(-2.5f + i, 0f, 5f);
            person.Rotation = Quaternion.FromEuler(new(0f, 180f + (i - 2.5f) * 8f, 0f));
        }

        var walker = container.Instantiate(People.Template, root);
        walker.Position = new(-3f, 0f, 3.2f);
        // MoveTo takes a scene object rather than a point, so an empty one marks the far end of
        // the walk.
        var goal = root.AddChild("Across the room", new(3f, 0f, 3.2f));
        var camera = new VirtualCamera { Priority = 10, FieldOfView = 55f };
        var eye = SceneObject.Create("Eye").Add(camera).Owner;
        eye.Position = new(0f, 1.55f, 0.3f);
        eye.LookAt(new(0f, 1.0f, 5f));
        player.Wait(0.5f);
        walker.Require<NPCMovementHandler>().MoveTo(goal);
        player.Wait(1.5f);
        player.Photograph("people in the laundry");

        camera.FieldOfView = 30f;
        eye.Position = new(0f, 1.5f, 2.6f);
        eye.LookAt(new(0f, 1.45f, 5f));
        player.Wait(0.3f);
        player.Photograph("faces close up");

        camera.FieldOfView = 50f;
        eye.Position = new(0f, 1.3f, 0.8f);
        // The walker's position is read once while the walk is under way, and the eye does not
        // follow. A much longer wait here would let the walker drift out of the middle of the
        // picture.
        eye.LookAt(walker.Position + new Vector3(0f, 0.9f, 0f));
        player.Wait(0.2f);
        player.Photograph("walking across the room");

        // Each in the row at one of the moves that customers make.
        (string Clip, string? Thing)[] moves =
        [
            (PersonClips.Greeting.Name, NPCEquipment.Bag), (PersonClips.GrabTop.Name, null),
            (PersonClips.Ironing.Name, NPCEquipment.Iron), (PersonClips.Happy.Name, null),
            (PersonClips.HandleWasherBottom.Name, null), (PersonClips.SitDown.Name, null),
        ];
        // People and moves are paired by index, so the table needs at least as many entries as the
        // row has people. A seventh person without a seventh entry would throw.
        for (var i = 0; i < row.Count; i++)
        {
            row[i].Require<NPCEquipment>().SetContext(moves[i].Thing);
            row[i].Require<NPCAnimationPlayer>().PlayAnimation(moves[i].Clip, false);
        }

        walker.Require<NPCEquipment>().SetContext(NPCEquipment.BasketEquipment);
        // The walker is now sent to the third person, at X -0.5 and Z 5, so the basket is
        // photographed on the way there.
        walker.Require<NPCMovementHandler>().MoveTo(row[2]);
        camera.FieldOfView = 55f;
        eye.Position = new(0f, 1.55f, 0.3f);
        eye.LookAt(new(0f, 1.0f, 5f));
        row[3].Require<NPCAnimationPlayer>().PlayReactionVFX(ClientReactionType.Happy);
        row[4].Require<NPCAnimationPlayer>().PlayReactionVFX(ClientReactionType.Frustrated);
        player.Wait(0.55f);
        player.Photograph("customers at their moves");

        // The eye is placed from where the walker has got to by now, so the walk may take any path
        // without spoiling the shot.
        eye.Position = walker.Position + new Vector3(-1.2f, 1.4f, 1.9f);
        eye.LookAt(walker.Position + new Vector3(0f, 1f, 0f));
        player.Wait(0.1f);
        player.Photograph("carrying a basket");

        for (var i = 0; i < 4; i++)
        {
            var passer = container.Instantiate(People.Template, root);
            // Even passers take the line at Z -1.5 and odd ones the line at -2.7, starting 2.6
            // apart: X -5, -2.4, 0.2 and 2.8.
            passer.Position = new(-5f + i * 2.6f, 0f, -1.5f - i % 2 * 1.2f);
            passer.Require<NPCEquipment>().SetContext(i % 2 == 0 ? NPCEquipment.Bag : null);
            // Even passers walk 6 units toward positive X and odd ones 6 toward negative X, each
            // keeping its own Z, so the two lines cross in opposite directions without meeting
            // head-on.
            var end = root.AddChild("Along the pavement", new(passer.Position.X + (i % 2 == 0 ? 6f : -6f), 0f, passer.Position.Z));
            passer.Require<NPCMovementHandler>().MoveTo(end);
        }

        eye.Position = new(0.5f, 1.7f, -8f);
        eye.LookAt(new(0f, 1.1f, -1.5f));
        player.Wait(1.2f);
        player.Photograph("people on the pavement");
    }
}
