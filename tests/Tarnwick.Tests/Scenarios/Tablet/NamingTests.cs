/*
 * Renames the laundry with simulated keyboard, mouse and gamepad, and compares the popup's field
 * with the letters that stand on the front. The word is read back from the scene, by the names,
 * positions and colours of its letter objects. Edits show on the front while the popup is open;
 * confirming keeps them, and leaving with Escape puts the saved sign back. Tests start a new game
 * first and then call Open, which waits until the popup is showing.
 */
using Tarnwick.Content.Models.Lettering;
using Tarnwick.Content.Scenery.Premises.Front;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.Tablet;

/// <summary>
/// The naming popup, opened by the opener that the tablet's button calls, and used only through the devices.
/// </summary>
public sealed class NamingTests : IDisposable
{
    private static readonly Color Coral = Color.FromRgb(0xFF7A66);
    /// <summary>
    /// The letters' colour on a new game's sign.
    /// </summary>
    private static readonly Color FirstYellow = Color.FromRgb(0xF9FF78);

    private readonly Player _player = new();

    private PopUpLaundryName Popup => _player.See<PopUpLaundryName>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ANameTypedAndStyledInThePopupIsSpeltOnTheFrontAndStaysThereAfterARelaunch()
    {
        _player.StartNewGameAndReadTheFirstPage();
        _player.Press(Shortcut.FirstAction);
        // Waits for something in hand, so that there are meshes of the player's own to be hidden
        // by the popup and given back after it.
        _player.WaitUntil("the wrench is in hand", () => PlayersOwnMeshes().Count > 0);
        var (shown, standing) = (PlayersOwnMeshes(), _player.Position);
        Assert.NotEmpty(shown);
        Open();
        var camera = _player.See<MainCamera>();
        // While the popup is open another camera is live, not the player's.
        Assert.NotSame(camera.VirtualCamera, camera.Camera.Director.Live);
        Assert.Empty(PlayersOwnMeshes());

        // What the sign has no letters for and a space first never get in.
        NamingTour.Rename(_player, "9 Spin & City!");
        // The 9 goes, and the space after it would then come first, so it goes too. Dropping the &
        // leaves the spaces on both sides of it, hence two in the middle.
        Assert.Equal("Spin  City", Popup.NameInput.Text);
        NamingTour.Rename(_player, "Spin City");
        _player.Click("ChevronRight");
        _player.Click("ChevronRight");
        _player.Click("#FF7A66");
        // The front already follows the popup before anything is confirmed, and spells in
        // capitals.
        Assert.Equal("SPIN CITY", SpeltOnTheFront());
        Assert.Equal([Coral], ChosenSwatches());

        _player.Click("Naming/confirm");
        _player.WaitUntil("the popup has closed", () => !Popup.IsShowed);
        _player.WaitFrames(2);
        Assert.Same(camera.VirtualCamera, camera.Camera.Director.Live);
        Assert.Equal(shown, PlayersOwnMeshes());
        Assert.Equal(standing, _player.Position);
        // The name is kept as it was typed; only the sign turns it into capitals.
        Assert.Equal("Spin City", _player.See<NameWrapper>().Name);

        _player.Relaunch();
        _player.ContinueGame();
        // Built again from the save, with the logo that the two clicks on the arrow reached.
        AssertSign("SPIN CITY", Coral, LogoEnum.BOTTLE);
        Assert.True(_player.Sees("Spin City"));

        // The arrows leaf on from no logo after a Continue, whatever logo the sign was saved with.
        Open();
        _player.Click("ChevronRight");
        Assert.Equal(LogoEnum.POWDER, _player.See<Creator3DWord>().ShownLogo);
    }

    /// <summary>
    /// Part of the expected notes, so a change of the popup's wording has to be made here too.
    /// </summary>
    private const string NotALetter = "Only the letters A to Z and spaces";
    private const string Full = "The sign is full";

    /// <summary>
    /// Each name typed over the old one after Ctrl+A, with the word on the popup for every character that stayed out; what
    /// went in is then put up at the largest size and spacing.
    /// </summary>
    public static TheoryData<string, string, string[]> Names => new()
    {
        {
            "Bubbles & Co Wäscherei", "Bubbles  Co Ws",
            [$"&: {NotALetter}", $"ä: {NotALetter}", .. "cherei".Select(letter => $"{letter}: {Full}")]
        },
        { "Two  spaces", "Two  spaces", [] },
        { " Suds 4 U", "Suds  U", [" : A name cannot start with a space", $"4: {NotALetter}"] },
        { "WWWWWWWWWWWWWW", "WWWWWWWWWWWWWW", [] },
        { "MW MW MW MW MWQ", "MW MW MW MW MW", [$"Q: {Full}"] },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameGoesInWholeOrIsRefusedWithAWordAndWhatGoesInFitsTheBoardAtTheLargestSize(
        string typed, string taken, string[] refused)
    {
        _player.StartNewGameAndReadTheFirstPage();
        Open();
        _player.Click("Text field");
        // Ctrl is held down around the A, which selects the old name so that the first accepted
        // letter replaces it, and released again before the typing starts.
        _player.Devices.Set(Key.LeftCtrl, true);
        _player.Press(Key.A);
        _player.Devices.Set(Key.LeftCtrl, false);

        List<string> words = [];
        // Typed one character at a time, because the note speaks of the latest one. For " Suds 4
        // U" the first space and the 4 are refused and the spaces around the 4 go in, giving "Suds
        // U".
        foreach (var character in typed)
        {
            var before = Popup.NameInput.Text;
            _player.Type(character.ToString());
            var note = Popup.RefusalNote.Label.Text ?? "";
            // A changed text means that the character went in, and then no note may be left from
            // an earlier refusal.
            if (Popup.NameInput.Text != before)
            {
                Assert.Equal("", note);
                continue;
            }

            words.Add($"{character}: {note}");
            Assert.True(_player.Sees(note), $"\"{note}\" is not in sight.");
        }

        Assert.Equal(refused, words);
        Assert.Equal(taken, Popup.NameInput.Text);
        Assert.True(_player.Sees($"{taken.Length}/{SignKit.NameLength}"));

        _player.Press(Key.Enter);
        foreach (var slider in (Slider[])[Popup.SliderSize, Popup.SliderWidth])
            _player.Drag(slider.Rect.ScreenRect.Center, slider.Rect.ScreenRect.Center + new Vector2(400f, 0f));
        Assert.Equal((1f, 1f), (Popup.SliderSize.Value, Popup.SliderWidth.Value));
        _player.Click("Naming/confirm");
        _player.WaitUntil("the popup has closed", () => !Popup.IsShowed);

        Assert.Equal(taken.ToUpperInvariant(), SpeltOnTheFront());
        var middle = _player.See<LaundrySetup>().PointLaundryName.Position;
        // The board without the inner halves of its end posts. It reaches 1 to the front and back,
        // so width and height are what the test is about.
        Bounds board = new(
            middle - new Vector3(Fascia.BoardWidth / 2f - PostHalfWidth, (Fascia.Top - Fascia.Bottom) / 2f, 1f),
            middle + new Vector3(Fascia.BoardWidth / 2f - PostHalfWidth, (Fascia.Top - Fascia.Bottom) / 2f, 1f));
        var painted = Word().GetAllInChildren<MeshView>().Select(view => view.Bounds).ToList();
        // Assert.All passes on an empty list, so the meshes must first be shown to exist.
        Assert.NotEmpty(painted);
        Assert.All(painted, bounds => Assert.True(
            board.Contains(bounds.Min) && board.Contains(bounds.Max), $"{bounds} stands beyond the board {board}."));
    }

    [Fact]
    public void LeavingThePopupWithoutConfirmingPutsTheSavedSignBack()
    {
        _player.StartNewGameAndReadTheFirstPage();
        Open();
        var laidOut = LetterPositions();

        NamingTour.Rename(_player, "Foam");
        _player.Click("#FF7A66");
        _player.FocusOn("Spacing");
        // Two steps of spacing move the letters, which gives the comparison of positions below
        // something to catch.
        _player.Press(Key.RightArrow);
        _player.Press(Key.RightArrow);
        Assert.Equal("FOAM", SpeltOnTheFront());

        _player.Press(Key.Escape);
        _player.WaitUntil("the popup has closed", () => !Popup.IsShowed);
        AssertSign("LAUNDRY", FirstYellow, LogoEnum.POWDER);
        Assert.Equal(laidOut, LetterPositions());

        // The fields start from the saved look too, not from what was dropped.
        Open();
        Assert.Equal(("Laundry", 0.5f), (Popup.NameInput.Text, Popup.SliderWidth.Value));
        Assert.Equal([FirstYellow], ChosenSwatches());
    }

    [Fact]
    public void TheNameCanBeSpeltAndConfirmedWithAGamepadAlone()
    {
        _player.StartNewGameAndReadTheFirstPage();
        _player.PlaysWith = DeviceKind.Gamepad;
        Open();

        _player.Choose("Text field", byGamepad: true);
        // Each press to the left takes a letter off, seven for "Laundry". Right then adds an A,
        // down turns it into B, and right adds another A: "BA".
        for (var i = 0; i < "Laundry".Length; i++)
            _player.Press(GamepadButton.DpadLeft);
        _player.Press(GamepadButton.DpadRight);
        _player.Press(GamepadButton.DpadDown);
        _player.Press(GamepadButton.DpadRight);
        _player.Press(GamepadButton.South);
        Assert.Equal("BA", Popup.NameInput.Text);

        _player.Choose("Naming/confirm", byGamepad: true);
        _player.WaitUntil("the popup has closed", () => !Popup.IsShowed);
        AssertSign("BA", FirstYellow, LogoEnum.POWDER);
    }

    [Fact]
    public void TheNameFieldStopsAtItsLengthWithASignAndAnEmptyNameCannotBeConfirmed()
    {
        _player.StartNewGameAndReadTheFirstPage();
        Open();

        NamingTour.Rename(_player, "");
        // An empty name is let into the field, but the button that would confirm it is switched
        // off.
        Assert.False(Popup.ConfirmButton.Button.IsUsable);
        var full = new string('W', SignKit.NameLength);
        NamingTour.Rename(_player, full);
        Assert.True(Popup.ConfirmButton.Button.IsUsable);

        var field = Popup.NameInput;
        var face = field.Owner.Require<Image>();
        var look = field.Owner.Require<FullFieldLook>();
        // Gives the field two frames to settle before its look at rest is recorded.
        _player.WaitFrames(2);
        var atRest = (field.Owner.LocalPosition, face.BorderColor, field.Label.Color);
        _player.Click("Text field");
        // Puts the caret at the end, so that the Q would be added to the name and not replace
        // anything.
        _player.Press(Key.End);
        _player.Type("Q");
        Assert.Equal(full, field.Text);
        Assert.True(look.IsShaking);
        Assert.NotEqual(atRest.LocalPosition, field.Owner.LocalPosition);
        // The text has to be less than half as far from coral as it was at rest.
        Assert.True(FromCoral(field.Label.Color) < FromCoral(atRest.Item3) / 2f);

        _player.WaitUntil("the refusal has died away", () => !look.IsShaking, FullFieldLook.Seconds + 0.5f);
        // The shake must leave place, border and text colour just as they were, with no drift.
        Assert.Equal(atRest, (field.Owner.LocalPosition, face.BorderColor, field.Label.Color));
        // Taking one W off makes room for one letter, so the same Q now goes in without a shake.
        _player.Press(Key.Backspace);
        _player.Type("Q");
        Assert.Equal(("WWWWWWWWWWWWWQ", false), (field.Text, look.IsShaking));
    }

    // The stone posts at the board's ends, which the name must not cover either.
    private const float PostHalfWidth = 0.04f;

    /// <summary>
    /// Straight-line distance over all four channels, alpha included.
    /// </summary>
    private static float FromCoral(Color color) => Vector4.Distance(color.ToVector4(), Palette.Coral.ToVector4());

    /// <summary>
    /// Returns a list, so a second swatch left outlined would fail the comparison as well.
    /// </summary>
    private List<Color> ChosenSwatches() =>
        [.. Popup.ColorCellParent.GetAllInChildren<ColorCell>().Where(cell => cell.SelectionOutline.IsActiveSelf).Select(cell => cell.Color)];

    private void Open()
    {
        // The tablet's name button is to call this opener; the popup is reached in no other way.
        _player.See<LaundryNameHandler>().Open();
        _player.WaitUntil("the naming popup is open", () => Popup.IsShowed);
    }

    private SceneObject Word() => _player.See<Creator3DWord>().Word ?? throw new InvalidOperationException("There is no word.");

    /// <summary>
    /// The word's children are its letters in order of spelling, apart from the logo, which hangs
    /// under the same object.
    /// </summary>
    private List<SceneObject> Letters() => [.. Word().Children.Where(child => child.Name != "LogoSet")];

    /// <summary>
    /// A letter object bears its character as its name; a space is an object too, named "Space".
    /// </summary>
    private string SpeltOnTheFront() =>
        string.Concat(Letters().Select(letter => letter.Name == "Space" ? " " : letter.Name));

    private List<Vector3> LetterPositions() => [.. Letters().Select(letter => letter.Position)];

    /// <summary>
    /// Counts enabled meshes only, since those hidden stay in the player's tree.
    /// </summary>
    private List<MeshView> PlayersOwnMeshes() =>
        [.. _player.See<IPlayer>().Owner.GetAllInChildren<MeshView>().Where(view => view.Enabled)];

    /// <summary>
    /// The spelling is checked first, which also makes sure that there are letters for the colour
    /// check to run over.
    /// </summary>
    private void AssertSign(string word, Color color, LogoEnum logo)
    {
        Assert.Equal(word, SpeltOnTheFront());
        Assert.All(Letters().SelectMany(letter => letter.GetAllInChildren<MeshView>()), view => Assert.Equal(color, view.Material.Color));
        Assert.Equal(logo, _player.See<Creator3DWord>().ShownLogo);
    }
}
