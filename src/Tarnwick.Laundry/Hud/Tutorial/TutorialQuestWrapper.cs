using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Hud.Tutorial;

/// <summary>The scene objects that the tutorial locks and frees: the intro letter, the door sign and the car.</summary>
public sealed class TutorialQuestWrapper(LetterView letterView, SignView signView, CarView carView, Collider interactColliderSign)
{
    public LetterView LetterView { get; } = letterView;

    public SignView SignView { get; } = signView;

    public CarView CarView { get; } = carView;

    /// <summary>What the gaze meets on the sign; while it is off the sign cannot be turned.</summary>
    public Collider InteractColliderSign { get; } = interactColliderSign;

    public Player.Body.Composition.Player? Player { get; private set; }

    public bool IsSignBlocked => !InteractColliderSign.Enabled;

    /// <summary>Tells whether the sign is now locked.</summary>
    public event Action<bool>? OnSignBlockedEvent;

    public void BlockSign(bool block)
    {
        InteractColliderSign.Enabled = !block;
        OnSignBlockedEvent?.Invoke(block);
    }

    public void BlockBed(bool block) => CarView.BlockInteract(block);

    public void UnblockHouse(bool unblock)
    {
        if (unblock)
            LetterView.EndQuestLetter();
        else
            LetterView.StartQuestLetter();
    }

    public void SetPlayer(Player.Body.Composition.Player player) => Player = player;
}
