using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Laundry.Player.Outlines.Selectables;

namespace Tarnwick.Content.Scenery;

/// <summary>
/// Short ways to make an object answer the player's gaze. It must be the object that has the collider, or the rigid body.
/// </summary>
public static class Usables
{
    extension(SceneObject target)
    {
        /// <summary>Lets the player use the object while walking about, and outlines it whenever it is looked at.</summary>
        public T MakeUsable<T>(T use)
            where T : Interactable
        {
            target.MakeUsable([use], [new NormalOutlineSelectable { Mode = GameMode.Normal }]);
            return use;
        }

        /// <summary>For an object with several uses, or with an outline that depends on its state and on the mode.</summary>
        public InteractablesStorage MakeUsable(Interactable[] uses, OutlineSelectable[] outlines)
        {
            target.Add(new ObjectComponentResolver());
            foreach (var component in (Component[])[.. uses, .. outlines])
                target.Add(component);

            if (target.GetInChildren<Outline>() is null)
                target.Add(new Outline { Enabled = false });
            target.Add(new SelectableStore());
            return target.Add(new InteractablesStorage());
        }
    }
}
