/*
 * Checks the bubbles shown over customers, both where they are placed on the screen and how the
 * service hands them out. Placement is tested through the pure function ClientBubbleWidget.Place.
 * The life of a bubble is tested in a running game, from spawn through its loading value to its
 * return to the pool.
 */
using Tarnwick.Content.Screens.Checkout;
using Tarnwick.Laundry.Hud.Bubbles;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Hud.Bubbles;

public sealed class ClientBubbleTests : IDisposable
{
    /// <summary>
    /// Half of this size is the margin at the screen's edge, so a centre stays within 28 to 1252
    /// across and 28 to 692 along Y.
    /// </summary>
    private static readonly Vector2 Size = new(56f, 56f);
    private static readonly Vector2 Screen = new(1280f, 720f);

    private readonly Playtest.Playing.Player _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// A customer within the screen is shown even when the bubble has to be pushed in, as with 20
    /// to 28; one beyond the edge, at 1300, is clamped and hidden. Negative depth means behind the
    /// camera: alpha is 0 and Y goes to the limit on the opposite side, 100 to 692 and 500 to 28.
    /// </summary>
    [Theory]
    [InlineData(640f, 360f, 5f, 640f, 360f, 1f)]
    [InlineData(1300f, 360f, 5f, 1252f, 360f, 0f)]
    [InlineData(20f, 700f, 5f, 28f, 692f, 1f)]
    [InlineData(640f, 100f, -5f, 640f, 692f, 0f)]
    [InlineData(1400f, 500f, -5f, 28f, 28f, 0f)]
    public void ABubbleSitsOverItsCustomerHeldInsideTheScreenAndHidesBehindTheCamera(
        float x, float y, float depth, float expectedX, float expectedY, float expectedAlpha)
    {
        var (position, alpha) = ClientBubbleWidget.Place(new(x, y), depth, Size, Screen);
        Assert.Equal((new Vector2(expectedX, expectedY), expectedAlpha), (position, alpha));
    }

    [Fact]
    public void ABubbleComesFromThePoolForItsCustomerAndGoesBackWithoutIt()
    {
        _player.StartFrom(new());
        var bubbles = _player.See<IClientBubblesService>();
        var customer = new SampleCheckout.Customer();

        var bubble = bubbles.SpawnClientBubble(ClientBubbleType.WaitingForWashingMachines, customer);
        Assert.Same(customer.Transform, bubble.Target);
        Assert.NotNull(bubble.Owner.GetInParents<ClientBubblesRoot>());
        bubble.SetLoadingValue(0.25f);
        Assert.Equal(0.25f, bubble.LoaderImage.FillAmount);

        bubbles.DespawnClientBubble(bubble);
        // The target must be cleared on return, or a pooled bubble would keep following its former
        // customer.
        Assert.Null(bubble.Target);
        // None has no bubble to spawn, so asking for it throws.
        Assert.Throws<InvalidOperationException>(() => bubbles.SpawnClientBubble(ClientBubbleType.None, customer));
        Assert.NotEmpty(ClientBubbles.All);
    }
}
