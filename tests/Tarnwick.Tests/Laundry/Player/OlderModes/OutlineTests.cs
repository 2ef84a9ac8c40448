/*
 * Tests that litter is outlined while the cleaning mode is on and the player looks at it. The pump
 * is a raycast handler whose target is set by hand. It tells the bound cleaning mode what is seen,
 * and the outline handler built on it draws through the clean strategy. A look takes effect only
 * after the stage has been stepped.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.OlderModes.Outlines;
using Tarnwick.Laundry.Player.OlderModes.Raycasting;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Tests.Laundry.Player.Input;

namespace Tarnwick.Tests.Laundry.Player.OlderModes;

public sealed class OutlineTests : IDisposable
{
    private static readonly OutlineConfig Available = new() { Color = Color.FromRgb(0x2BEB8B), Width = 6f };

    private readonly InputStage _input = new();
    private readonly AimedHandler _pump = new();
    private readonly CleaningMode _cleaning;

    public OutlineTests()
    {
        var container = _input.Stage.Container;
        var sight = new RaycastProperty(_input.Stage.Root, 3f, LayerMask.All);
        _cleaning = container.Create<CleaningMode>(sight, container.Resolve<ICommandExpector>(), container.Create<CleaningModeBinding>());
        // The mode is bound and the strategy added before Initialize, so the pump starts with its
        // listeners in place.
        _pump.Bind(_cleaning);
        new OutlineHandler(_pump).AddStrategy(new CleanOutlineStrategy(_cleaning, Available));
        _pump.Initialize();
    }

    public void Dispose() => _input.Dispose();

    [Fact]
    public void TheCleaningModeOutlinesLitterWhileItIsOnAndTheLineGoesWhenTheLookMovesOn()
    {
        var paper = _input.Stage.Root.AddSolid("Paper", Vector3.Zero, new(0.1f, 0.05f, 0.1f));
        paper.Owner.Add(new Litter { Collider = paper });
        var (litter, litterLine) = Outlined(paper.Owner);
        // The box has the same outline parts as the paper but no trash component, so its line must
        // stay off.
        var (box, boxLine) = Outlined(_input.Stage.Root.AddChild("Box"));

        Look(litter);
        Assert.Equal((true, Available.Color, 6f), (litterLine.Enabled, litterLine.Color, litterLine.Width));
        Look(box);
        // Losing the look does more than disable the line: colour and width go back to zero as
        // well.
        Assert.Equal((false, new Color(0f, 0f, 0f, 0f), 0f, false), (litterLine.Enabled, litterLine.Color, litterLine.Width, boxLine.Enabled));

        // With the mode off, the same look that drew the line above must leave it undrawn.
        _cleaning.Disable(true);
        Look(litter);
        Assert.False(litterLine.Enabled);
    }

    [Fact]
    public void ADrawerWithoutALineRefusesToDrawButIgnoresAnUpdate()
    {
        OutlineDrawer drawer = new();

        // Turning the drawing on needs a line, so a missing one is reported at once. The update
        // below must return quietly even with a null config, and an exception from it would fail
        // the test.
        Assert.Throws<ArgumentNullException>(() => drawer.ToggleDraw(true, Available));
        drawer.UpdateDrawParameters(true, null);
    }

    /// <summary>
    /// The line starts disabled, so finding it enabled later means that the outline handler drew
    /// it.
    /// </summary>
    private static (IRaycastable Sight, Outline Line) Outlined(SceneObject owner)
    {
        var line = owner.Add(new Outline { Enabled = false });
        owner.Add(new OutlineDrawer { Outline = line });
        return (owner.Add(new RaycastableObject()), line);
    }

    /// <summary>
    /// Stepping twice gives the pump time to pick up the new target and pass it on before the
    /// caller asserts.
    /// </summary>
    private void Look(IRaycastable target)
    {
        _pump.Target = target;
        _input.Stage.Step(2);
    }

    /// <summary>
    /// The overrides are empty because these tests need an object that counts as trash and never
    /// clean it.
    /// </summary>
    private sealed class Litter : TrashObject
    {
        public override void Clean()
        {
        }

        public override void DoBeforeClean()
        {
        }

        public override void ResetAnim()
        {
        }
    }

    private sealed class AimedHandler : RaycastHandler
    {
        public IRaycastable? Target { get; set; }

        /// <summary>
        /// Replaces the ray with the target set by the test, so nothing has to stand in the line of
        /// sight. The hit is null, and listeners must cope with a target that comes without one.
        /// </summary>
        protected override RayHit? TryGetTarget(IRaycastProperty ray, out IRaycastable? target)
        {
            target = Target;
            return null;
        }
    }
}
