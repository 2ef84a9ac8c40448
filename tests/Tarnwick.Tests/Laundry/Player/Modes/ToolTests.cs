/*
 * Checks that ToolService shows a tool in its own mode and makes it vanish once its hiding
 * animation has ended. The constructor feeds it animation kits and lets it build the tools under a
 * hand object; the tests then call Show and Hide and run the stage's clock to given points of the
 * animations.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Tools;
using Tarnwick.Playtest;
using Tarnwick.Tests.Laundry.Fixtures;
using GameModeType = Tarnwick.Laundry.Player.OlderModes.Switching.GameModeType;

namespace Tarnwick.Tests.Laundry.Player.Modes;

public sealed class ToolTests : IDisposable
{
    private const float Seconds = 0.3f;

    /// <summary>
    /// Rises in 0.1 s and sinks in 0.3 s, so a test can stop halfway through the hiding.
    /// </summary>
    private static readonly Template<ToolAnimator> Wrench = new("Wrench", root => root.Add(new ToolAnimator
    {
        OnShow = root.Add(new Slide(Vector3.Up) { AnchorTool = root, Duration = Seconds / 3f }),
        OnHide = root.Add(new Slide(Vector3.Down) { AnchorTool = root, Duration = Seconds }),
    }));

    private readonly Stage _stage = new();
    private readonly ToolService _tools;
    private readonly SceneObject _wrench;

    public ToolTests()
    {
        ConfigStore configs = new();
        configs.Initialize(
        [
            new ToolAnimationKit([new(GameModeType.NONE, GameMode.None, Wrench), new(GameModeType.COIN_COLLECT, GameMode.CashCleaner, null), new(GameModeType.REPAIRING, GameMode.Repair, Wrench)]),
            new ToolAnimationKit([]),
        ]);

        var hand = _stage.Root.AddChild("Hand");
        _tools = new(configs, hand.Add(new Bystander()), _stage.Container);
        _wrench = Assert.Single(hand.Children);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AToolIsOutOnlyInItsModeAndVanishesOnceItIsPutAway()
    {
        Assert.False(_wrench.IsActive);
        Assert.Null(_tools.Get<ToolAnimator>(GameMode.CashCleaner));

        _tools.Show(GameMode.Repair);
        _stage.Run(1f);
        _tools.Hide(GameMode.Repair);
        // At 0.15 s of 0.3 the wrench is still sinking; the next run brings it to 0.45 s, past the
        // end.
        _stage.Run(Seconds / 2f);
        Assert.True(_wrench.IsActive);

        _stage.Run(Seconds);
        Assert.False(_wrench.IsActive);
    }

    [Fact]
    public void AToolShownAgainWhileItIsPutAwayStaysInTheHand()
    {
        _tools.Show(GameMode.Repair);
        _tools.Hide(GameMode.Repair);
        _stage.Step(2);
        _tools.Show(GameMode.Repair);
        // Long enough for the interrupted hiding to have ended too, which must not switch the
        // wrench off.
        _stage.Run(1f);

        Assert.True(_wrench.IsActive);
        Assert.Equal(Vector3.Up, _wrench.LocalPosition);
    }

    private sealed class Slide(Vector3 end) : ToolFeedback
    {
        protected override Tween RunTween(SceneObject? target) => AnchorTool.TweenLocalPosition(end, Duration);
    }
}
