/*
 * Turns each litter mesh into a template for a usable trash object. Piece does all the assembly:
 * it adds the collider, model and puff first, then hands the collider, the puff and two feedbacks
 * to the trash object, and last makes the root usable through that object.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Content.Models.Litter;

/// <summary>The pieces of litter: each wobbles when a cleaner comes, and shrinks away in a puff when it is swept up.</summary>
public static class LitterPieces
{
    /// <summary>
    /// One setting shared by the emitters of all pieces. The colour reaches zero alpha at the end
    /// of each particle's life, so it fades out instead of vanishing.
    /// </summary>
    private static readonly ParticleEffect Puff = new()
    {
        Burst = 18,
        Duration = 0.3f,
        Area = new(0.16f, 0.04f, 0.16f),
        Spread = 70f,
        Speed = (0.3f, 0.8f),
        Drag = 4f,
        Gravity = -0.4f,
        Size = (0.03f, 0.07f),
        Lifetime = (0.3f, 0.55f),
        ColorOverLife = new((0f, Color.White), (1f, Palette.Mint.Lighter(0.5f).WithAlpha(0f))),
    };

    public static Template<TrashObject> CrumpledPaper { get; } = Piece("Crumpled paper", LitterModels.CrumpledPaper, new(0.13f, 0.1f, 0.13f));

    public static Template<TrashObject> Can { get; } = Piece("Can", LitterModels.Can, new(0.14f, 0.07f, 0.08f));

    public static Template<TrashObject> Sock { get; } = Piece("Sock", LitterModels.Sock, new(0.12f, 0.05f, 0.22f));

    public static Template<TrashObject> SpilledPowder { get; } = Piece("Spilled powder", LitterModels.SpilledPowder, new(0.26f, 0.03f, 0.26f));

    /// <summary>
    /// Has to follow the four templates, because an initialiser placed above them would collect
    /// nulls.
    /// </summary>
    public static IReadOnlyList<Template<TrashObject>> All { get; } = [CrumpledPaper, Can, Sock, SpilledPowder];

    /// <summary>
    /// The collider takes the larger value on each axis, so a can of 0.14 by 0.07 by 0.08 gets 0.3
    /// by 0.16 by 0.3. Its centre is half of 0.16, which puts its base on the floor; a size taller
    /// than 0.16 would reach below it.
    /// </summary>
    private static Template<TrashObject> Piece(string name, Mesh model, Vector3 size) => new(name, root =>
    {
        root.Layer = Layers.Interactables;

        // Small things are hard to aim at, so the collider is more generous than the model.
        var collider = root.Add(new BoxCollider
        {
            Size = Vector3.Max(size, new(0.3f, 0.16f, 0.3f)),
            Center = new(0f, 0.08f, 0f),

            // Walked over, not into.
            IsTrigger = true,
        });
        root.AddChild("Model").Add(new MeshView(model));
        var puff = root.AddChild("Puff", new(0f, 0.04f, 0f)).Add(new ParticleEmitter(Puff));
        var piece = root.Add(new DryTrashObject
        {
            Collider = collider,
            ChangingScaleFeedback = root.Add(new ChangingScaleFeedback { EndScale = Vector3.Zero, Ease = Ease.InBack, Duration = 0.35f }),
            ShakeFeedback = root.Add(new ShakeRotationFeedback { Duration = 0.4f, StrengthRotation = new(6f, 18f, 6f) }),
            OnRemoveParticle = puff,
        });
        // Comes after the trash object, which the interactable needs.
        root.MakeUsable(new TrashInteractable(piece) { GameMode = GameMode.Normal });
        return piece;
    });
}
