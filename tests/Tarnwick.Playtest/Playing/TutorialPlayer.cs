using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Playtest.Playing;

/// <summary>
/// The first day of a new laundry, step by step, the way a newcomer plays it: each step finds what it needs in the scene by
/// looking around, walks there through the doors, and acts with the keys and the mouse alone. Nothing is bought, placed or
/// paid for behind the game's back; a step that the game refuses leaves things as they were.
/// </summary>
public sealed partial class TutorialPlayer(Player player)
{
    // The doors are the one way between the street and the shop floor.
    private static readonly Vector3 OutsideTheDoors = Player.OutsideTheDoors;
    private static readonly Vector3 InsideTheDoors = Player.InsideTheDoors;

    // Across the shop floor, clear of the counter and of what stands along the walls.
    private const float ShopFloorAisle = 4.2f;
    private const float Pavement = -1.7f;

    // A free stretch of the back wall, tried from the doors outward, for a machine carried in.
    private static readonly float[] BackWallSpots = [-2.2f, -3.0f, -1.4f, 2.2f, 3.0f];

    // Near enough to a spot to reach what stands by it, when something keeps the player from the spot itself.
    private const float CloseEnough = 0.8f;

    // Long enough for a customer to walk in, queue and order.
    private const float CustomerPatience = 240f;

    private readonly HashSet<TrashObject> _outOfReach = [];

    public GameMode Mode => player.See<IGameModeProvider>().CurrentGameMode;

    /// <summary>How many customers were sent off with a confirmed order, fully or in part.</summary>
    public int Served { get; private set; }

    /// <summary>What each step saw and did, for a failing test to tell.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>The boxes lying about in the scene, that the player can pick up.</summary>
    public IReadOnlyList<BoxView> BoxesInSight =>
        [.. Scene.GetAllInChildren<BoxView>().Where(box => box.Owner.IsActive && box.IsInteractable && !box.IsTransfering)];

    private string Clock => player.TextsInSight.FirstOrDefault(text => text.Length == 5 && text[2] == ':') ?? "?";

    /// <summary>Whether the clock on the screen reads that hour or later.</summary>
    private bool IsPast(string hour) => string.CompareOrdinal(Clock, hour) >= 0 && Clock != "?";

    private SceneObject Scene => player.World.Scenes.Active.Root;

    /// <summary>What may pop up while the player waits, by a text it shows, and the button that closes it.</summary>
    public List<(string Shows, string Button)> Closers { get; } = [("New level!", "OK"), ("How to play", "Got it")];

    /// <summary>Told what has popped up, by the text it shows, once it can be read and before it is closed.</summary>
    public Action<string>? Seen { get; set; }

    /// <summary>Waits as a player does, closing what pops up meanwhile once it can be read.</summary>
    /// <param name="seen">What the player makes of it if the wait is in vain.</param>
    public void Await(string what, Func<bool> condition, float withinSeconds, Func<string>? seen = null)
    {
        try
        {
            player.WaitUntil(what, () =>
            {
                CloseWhatPopsUp();
                return condition();
            }, withinSeconds);
        }
        catch (PlaytestException vain) when (seen is not null)
        {
            throw new PlaytestException($"{vain.Message} {seen()}", vain);
        }
    }

    /// <summary>Closes whatever has popped up over the game, one after another, before the next thing is done.</summary>
    public void Settle()
    {
        player.WaitFrames(2);
        for (var closed = 0; CloseWhatPopsUp(); closed++)
        {
            if (closed == 10)
                throw new PlaytestException("Things keep popping up over the game.");
            player.Wait(0.5f);
        }
    }

    /// <summary>Closes one thing that has popped up over the game, if any has; false if there was nothing to close.</summary>
    public bool CloseWhatPopsUp()
    {
        foreach (var (shows, button) in Closers)
        {
            if (!player.Sees(shows))
                continue;

            // It pops up before its button can be pressed.
            player.WaitUntil($"\"{button}\" can be pressed", () => player.CanClick(button), 3f);
            player.Wait(0.5f);
            Seen?.Invoke(shows);
            Notes.Add($"closed \"{shows}\" at {Clock}: {string.Join(" | ", player.TextsInSight.SkipWhile(text => text != shows && !text.Contains(shows, StringComparison.Ordinal)).Take(3))}");
            player.Click(button);
            return true;
        }

        return false;
    }

    private void WaitForSight(string what, string text, float withinSeconds) => Await(what, () => player.Sees(text), withinSeconds);

    private List<SceneObject> Named(string name) =>
        [.. player.World.Ui.ScreenCanvases.SelectMany(canvas => canvas.Owner.GetAllInChildren<Engine.Ui.UiRect>()).Select(rect => rect.Owner).Where(each => each.Name == name && each.IsActive).Distinct()];

    private string NameOf(ItemConfig config) => player.See<ILocalizationAPI>().GetTranslation(config.ItemView.ItemName) ?? config.ItemView.ItemName;

    private float Distance(Vector3 point) => (point - player.Position).Flat.Length();

    private static Vector3 Facing(SceneObject thing) => thing.DirectionToWorld(Vector3.Back) with { Y = 0f };

    private static Vector3 Before(SceneObject thing, float metres) => (thing.Position + (Facing(thing) * metres)) with { Y = 0f };

    private static Vector3 Aside(SceneObject thing, float metres) => thing.DirectionToWorld(Vector3.Right) with { Y = 0f } * metres;
}
