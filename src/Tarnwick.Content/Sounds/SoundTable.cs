/*
 * Builds the full list of sound entities that SceneSound hands to the sound installer. Four
 * methods each return one group, and All joins them once, when the class is initialized. Every
 * entry passes through Plain, which sets loop, volume and pitch range; Placed adds a position in
 * the world on top, and Voices makes a run of placed entries from a range of identifiers. A new
 * sound needs an entry in one of the groups, with Placed if it should fade with distance.
 */
using Tarnwick.Content.Sounds.Effects;
using Tarnwick.Engine.Audio.Synthesis;
using Tarnwick.Laundry.Framework.Sound;
using static Tarnwick.Content.Sounds.Effects.InterfaceSounds;
using static Tarnwick.Content.Sounds.Timbres;
using static Tarnwick.Laundry.Framework.Sound.SoundEnum;

namespace Tarnwick.Content.Sounds;

/// <summary>The mix: which clip each sound plays, how loud, and how far it carries. Every clip peaks at the same level.</summary>
public static class SoundTable
{
    private const float HoverVolume = 0.1f;
    /// <summary>
    /// Used for the droplet and wood buttons. The plastic buttons of the orders screen pass their
    /// own louder values, 0.16 and 0.38, and don't follow a change here.
    /// </summary>
    private const float PressVolume = 0.28f;

    /// <summary>
    /// The groups are methods and not static fields, so All can stand above them without depending
    /// on initializer order.
    /// </summary>
    public static SoundCollection All { get; } = new([.. Screens(), .. Hands(), .. Shop(), .. Customers()]);

    /// <summary>
    /// Each button's hover note is the last note of its press, as with G5 and then C5 G5 in the
    /// main menu. Keep the pair in step when changing either. Refusals are given falling notes, and
    /// entries here leave the spread at 0, so their pitches stay in tune with each other.
    /// </summary>
    private static SoundEntity[] Screens() =>
    [
        Plain(MAINMENU_BUTTON_ENTER, Hover(Droplet, "G5"), HoverVolume),
        Plain(MAINMENU_BUTTON_PRESS, Press(Droplet, "C5 G5"), PressVolume),
        Plain(PAUSE_BUTTON_ENTER, Hover(Droplet, "E5"), HoverVolume),
        Plain(PAUSE_BUTTON_PRESS, Press(Droplet, "A4 E5"), PressVolume),
        Plain(PAUSE_OPEN_CLOSE, Pause, 0.25f),
        Plain(TABLET_OPENING_CLOSING, Tablet, 0.28f),
        Plain(TABLET_BUTTON_ENTER, Hover(Droplet, "C6"), HoverVolume),
        Plain(TABLET_BUTTON_PRESS, Press(Droplet, "G5 C6"), PressVolume),
        Plain(INTERNET_SHOP_BUTTON_ENTER, Hover(Droplet, "D6"), HoverVolume),
        Plain(INTERNET_SHOP_BUTTON_PRESS, Press(Droplet, "A5 D6"), PressVolume),
        Plain(INTERNET_SHOP_PURCHASE_SUCCESFUL, OnlinePurchase, 0.38f),
        Plain(INTERNET_SHOP_PURCHASE_FAILED, Refusal("E4 C4"), 0.38f),
        Plain(INVOCES_BUTTON_ENTER, Hover(Wood, "A5"), HoverVolume),
        Plain(INVOCES_BUTTON_PRESS, Press(Wood, "E5 A5"), PressVolume),
        Plain(INVOCES_PURCHASE_SUCCESFUL, InvoicePaid, 0.4f),
        Plain(IINVOCES_PURCHASE_FAILED, Refusal("D4 A3"), 0.38f),
        Plain(WAREHOUSE_BUTTON_ENTER, Hover(Wood, "D5"), HoverVolume),
        Plain(WAREHOUSE_BUTTON_PRESS, Press(Wood, "A4 D5"), PressVolume),
        Plain(OFFLINE_SHOP_PURCHASE_SUCCESFUL, Till, 0.36f),
        Plain(OFFLINE_SHOP_PURCHASE_FAILED, Refusal("C4 A3"), 0.38f),
        Plain(ORDERS_BUTTON_ENTER, Hover(Plastic, "C6"), 0.16f),
        Plain(ORDERS_BUTTON_PRESS, Press(Plastic, "G5 C6"), 0.38f),
        Plain(ORDERS_REFUSAL, Refusal("G4 E4 C4"), 0.38f),
        Plain(ORDER_PLACED_SUCCESFUL, OrderPlaced, 0.36f),
        Plain(NOTIFICATION_ARRIVED, Notice, 0.28f),
        Plain(NEW_LEVEL, NewLevel, 0.55f),
    ];

    /// <summary>
    /// These have no position in the world, including the shop bell. Footsteps repeat most alike,
    /// so they get the widest spread, 0.14; the collector sounds get none, which keeps the shared
    /// 230 Hz of its hum and its run-down matched.
    /// </summary>
    private static SoundEntity[] Hands() =>
    [
        Plain(PLAYER_FOOT_STEP, HandSounds.Footstep, 0.16f, spread: 0.14f),
        Plain(PLAYER_JUMP, HandSounds.Jump, 0.24f, spread: 0.05f),
        Plain(TOOL_SWITCH, HandSounds.SwitchTool, 0.32f, spread: 0.05f),
        Plain(DEVICE_REMOVE, HandSounds.LiftMachine, 0.36f, spread: 0.04f),
        Plain(DEVICE_ROTATION, HandSounds.TurnMachine, 0.24f, spread: 0.04f),
        Plain(DEVICE_PLACE, HandSounds.PlaceMachine, 0.6f, spread: 0.06f),
        Plain(COIN_RECEIVER_SUCKS_MONEY, HandSounds.Collecting, 0.24f),
        Plain(COIN_RECEIVER_ON, HandSounds.CollectorOn, 0.24f),
        Plain(COIN_RECEIVER_OFF, HandSounds.CollectorOff, 0.28f),
        Plain(COIN_RECEIVER_MONEY_TO_ACCOUNT, HandSounds.CoinsBanked, 0.36f),
        Plain(WRENC_REPAIR, HandSounds.Ratchet, 0.36f, spread: 0.08f),
        Plain(ROLLER_PAINT, HandSounds.Roller, 0.24f),
        Plain(CAFE_TRASH_REMOVE, HandSounds.IntoTheBin, 0.42f, spread: 0.06f),
        Plain(CAFE_CANCEL_GRAPPING, HandSounds.ReturnItem, 0.26f, spread: 0.06f),
        Plain(CAFE_TAKE_ITEM, HandSounds.TakeItem, 0.26f, spread: 0.06f),
        Plain(CAFE_PUT_ITEM, HandSounds.ServeItem, 0.38f, spread: 0.06f),
        Plain(TRASH_LAUDNRY_REMOVE, HandSounds.SweepUp, 0.34f, spread: 0.1f),
        Plain(CLIENTS_ENTERS, MachineSounds.ShopBell, 0.22f),
        Plain(BOX_PICK_UP, BoxSounds.PickUp, 0.34f, spread: 0.06f),
        Plain(BOX_PUT_DOWN, BoxSounds.PutDown, 0.42f, spread: 0.06f),
        Plain(BOX_UNPACK, BoxSounds.Unpack, 0.4f, spread: 0.04f),
    ];

    /// <summary>
    /// Distance grows with urgency: working machines carry 9, finish signals 16 and breakdowns 22.
    /// The finish signals set the spread to 0 because they contain a melody, while the two drum
    /// loops use 0.07 so that neighbouring machines can differ.
    /// </summary>
    private static SoundEntity[] Shop() =>
    [
        Placed(WASHING_WORKING, MachineSounds.Washing, 0.3f, distance: 9f, spread: 0.07f),
        Placed(WASHING_STOP, MachineSounds.WashingDone, 0.45f, distance: 16f, spread: 0f),
        Placed(WASHING_IS_BROKEN, MachineSounds.WasherBreaks, 0.65f, distance: 22f),
        Placed(WASHING_DOOR, MachineSounds.WasherDoor, 0.45f, distance: 10f),
        Placed(DRYER_IS_ON, MachineSounds.Drying, 0.22f, distance: 9f, spread: 0.07f),
        Placed(DRYER_IS_OVER, MachineSounds.DryingDone, 0.45f, distance: 16f, spread: 0f),
        Placed(DRYER_IS_BROKEN, MachineSounds.DryerBreaks, 0.65f, distance: 22f),
        Placed(DRYER_DOOR, MachineSounds.DryerDoor, 0.45f, distance: 10f),
        Placed(DOOR_CLOSE_OPEN, MachineSounds.ShopDoor, 0.45f, distance: 14f),
        Placed(DOOR_SIGN_TURN, HandSounds.TurnSign, 0.5f, distance: 9f),
        Placed(CAFE_COFFEE_COOCKING, MachineSounds.Brewing, 0.26f, distance: 9f),
        Placed(TIPS_ADD_CASH, HandSounds.TipDropped, 0.4f, distance: 14f),
        Placed(TIPS_REMOVE_CASH, HandSounds.TipsTaken, 0.4f, distance: 10f),
        Placed(BOX_INTO_BIN, BoxSounds.IntoBin, 0.5f, distance: 12f),
    ];

    /// <summary>
    /// Each line covers an inclusive range of identifiers, so the first and last names must belong
    /// to the same speaker group and mood.
    /// </summary>
    private static SoundEntity[] Customers() =>
    [
        .. Voices(NPC_WOMAN_SAYS_HELLO_0, NPC_WOMAN_SAYS_HELLO_3, Babble.Women, Babble.Greetings),
        .. Voices(NPC_WOMAN_SATISFIED_0, NPC_WOMAN_SATISFIED_5, Babble.Women, Babble.Delights),
        .. Voices(NPC_WOMAN_UNHAPPY_0, NPC_WOMAN_UNHAPPY_3, Babble.Women, Babble.Grumbles),
        .. Voices(NPC_MAN_SAYS_HELLO_0, NPC_MAN_SAYS_HELLO_3, Babble.Men, Babble.Greetings),
        .. Voices(NPC_MAN_SATISFIED_0, NPC_MAN_SATISFIED_2, Babble.Men, Babble.Delights),
        .. Voices(NPC_MAN_UNHAPPY_0, NPC_MAN_UNHAPPY_2, Babble.Men, Babble.Grumbles),
    ];

    /// <summary>
    /// The count is last minus first plus one, so values 10 to 13 would give four entries. The
    /// identifiers must be consecutive, and both arrays need at least that many elements, or
    /// indexing throws while the table is being built. The index picks speaker and phrase together,
    /// so number 2 is the same speaker in greetings, delights and grumbles.
    /// </summary>
    private static IEnumerable<SoundEntity> Voices(SoundEnum first, SoundEnum last, Speaker[] speakers, Syllable[][] phrases) =>
        Enumerable.Range(0, last - first + 1).Select(i => Placed(first + i, Babble.Say(speakers[i], phrases[i]), 0.3f, 12f));

    /// <summary>
    /// The loop flag comes from the clip, so the table can't disagree with it. A spread of 0.14
    /// gives a pitch range of 0.86 to 1.14; 0 gives exactly 1.
    /// </summary>
    private static SoundEntity Plain(SoundEnum sound, SketchedClip clip, float volume, float spread = 0f) =>
        new(sound, clip) { IsLoop = clip.IsLoop, Volume = volume, PitchRange = (1f - spread, 1f + spread) };

    /// <summary>
    /// Starts from Plain and copies the entity with the 3D settings added. Unless told otherwise
    /// the pitch varies between 0.96 and 1.04.
    /// </summary>
    private static SoundEntity Placed(SoundEnum sound, SketchedClip clip, float volume, float distance, float spread = 0.04f) =>
        Plain(sound, clip, volume, spread) with { Is3D = true, Distance = distance };
}
