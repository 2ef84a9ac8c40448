using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Player.Body;

namespace Tarnwick.Laundry.Game.Premises;

/// <summary>A trigger at the unseen end of the block, which tells the player why the street leads no further for them.</summary>
public sealed class BlockEdge(Color noticeColor) : Component, ITriggerListener
{
    [Inject] private readonly MiniNoticeWrapper _notices;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<IPlayer>() is not null)
            _notices.ShowNotificate("loc_block_edge", noticeColor);
    }
}
