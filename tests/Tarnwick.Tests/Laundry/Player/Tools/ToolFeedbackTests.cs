/*
 * Runs the wrench and the coin collector through simulated time and checks what they show on the
 * way as well as at the end. Both are instantiated through the stage's container and, in the timed
 * tests, switched on before use. Their movements and counting advance with the stage's frames, so
 * the lengths of the runs are part of what is checked.
 */
using Tarnwick.Content.Models.Tools;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Tools;
using Tarnwick.Laundry.Player.Tools.Feedbacks;
using Tarnwick.Playtest;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Laundry.Player.Tools;

/// <summary>The game's own two tools, on an empty stage.</summary>
public sealed class ToolFeedbackTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheWrenchComesUpSwingsWhileUsedAndSettlesWhenReset()
    {
        var wrench = _stage.Container.Instantiate(HandTools.Wrench);
        var (anchor, rest) = (wrench.Owner.Find("Anchor")!, wrench.Owner.Find("Rest")!);
        var turn = wrench.Owner.Require<RotationToolFeedback>();

        wrench.Switch(true);
        // No frame has run yet, so switching on must itself put the anchor at the lowered place.
        Assert.Equal(wrench.Owner.Find("Lowered")!.LocalPosition, anchor.LocalPosition);
        _stage.Run(0.5f);
        Near.Equal(rest.LocalPosition, anchor.LocalPosition);

        // Used every half second, as the repair mode does: one swing goes on, never restarted from the rest.
        List<float> angles = [];
        for (var step = 0; step < 8; step++)
        {
            wrench.Use(null);
            for (var frame = 0; frame < 30; frame++)
            {
                _stage.Step();
                angles.Add(Quaternion.Angle(anchor.LocalRotation, rest.LocalRotation));
            }
        }

        // The angle to the rest pose is sampled over 240 frames. A swing restarted by each use
        // would not cover this range.
        Assert.True(angles.Min() < 20f && angles.Max() > 25f, "The wrench should swing well to either side.");
        wrench.ResetTool();
        _stage.Run(turn.Duration + 0.1f);
        Near.Equal(rest.LocalPosition, anchor.LocalPosition);
        Assert.True(Quaternion.Angle(anchor.LocalRotation, rest.LocalRotation) < 0.5f);
        // One more second shows that the swing has ended and doesn't start again after the reset.
        _stage.Run(1f);
        Assert.True(Quaternion.Angle(anchor.LocalRotation, rest.LocalRotation) < 0.5f);
    }

    [Fact]
    public void TheCollectorCountsToEachNewAmountFromWhatItShows()
    {
        var collector = (CoinReciverTool)_stage.Container.Instantiate(HandTools.CoinCollector);
        collector.Switch(true);

        collector.SetValue(120);
        _stage.Run(0.5f);
        // Counting takes about a second, so half of it brings 0 to around 60 on the way to 120.
        Assert.InRange(collector.CurrentValue, 55, 65);
        _stage.Run(0.55f);
        Assert.Equal("120$", collector.Display.Text);

        collector.SetValue(60);
        _stage.Run(0.5f);
        // Half way from 120 to 60 the display is near 90, and the new count must go on from there;
        // starting from 60 or 120 would miss the range below.
        collector.SetValue(200);
        _stage.Step();
        Assert.InRange(collector.CurrentValue, 85, 95);
        _stage.Run(1.05f);
        Assert.Equal("200$", collector.Display.Text);
    }

    [Theory]
    [InlineData("0$", "0")]
    [InlineData("120$", "120")]
    [InlineData("98765$", "8765")]
    public void TheCounterLightsTheDigitsItHasRoomFor(string text, string digits)
    {
        var collector = (CoinReciverTool)_stage.Container.Instantiate(HandTools.CoinCollector);
        collector.Display.Text = text;

        var shown = string.Concat(collector.Display.Cells.Select(Read));
        // Unlit cells read as spaces, hence the padding. An amount too long for the display keeps
        // its last digits, so 98765 shows 8765.
        Assert.Equal(digits.PadLeft(collector.Display.Cells.Count), shown);
        Assert.True(collector.Display.SignMark.IsActiveSelf);
    }

    private static char Read(IReadOnlyList<SceneObject> cell)
    {
        // Lit segment i adds bit i, and the place of the sum in Patterns is the digit: segments 1
        // and 2 give 2 + 4 = 6, found at index 1, so '1'. A sum not in the table gives index -1
        // and thus '/', which matches no expected text.
        var pattern = cell.Select((segment, i) => segment.IsActiveSelf ? 1 << i : 0).Sum();
        return pattern == 0 ? ' ' : (char)('0' + Array.IndexOf(Patterns, pattern));
    }

    private static readonly int[] Patterns = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];
}
