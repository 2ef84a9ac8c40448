/*
 * Checks the laundry's 3D name sign: LaundryNameHandler holds the edited name, colour, logo and
 * sizes, and Creator3DWord rebuilds or restyles the word as the handler changes. The tests load a
 * record or make edits on the handler and then inspect the objects the creator has made. The kit
 * and logos are plain boxes of known widths, so expected positions can be worked out by hand.
 * Spacing and scale are set from 0 to 1 and turned into real sizes by the creator. Nothing is
 * built until a record is loaded, so each layout test starts with LoadNameData.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Player.Naming;

public sealed class SignWordTests : IDisposable
{
    // Every capital is a metre wide, except these, so that a layout shows which width went where.
    private static readonly Dictionary<char, float> Widths = new() { ['B'] = 2f, ['I'] = 0.5f, ['M'] = 1.5f };

    /// <summary>
    /// NONE has no entry, so its template gets no collider and it counts as zero wide.
    /// </summary>
    private static readonly Dictionary<LogoEnum, float> LogoWidths = new()
    {
        [LogoEnum.POWDER] = 0.8f,
        [LogoEnum.BOTTLE] = 0.6f,
        [LogoEnum.BOWLING] = 0.4f,
    };

    private readonly Stage _stage = new();
    private readonly LaundryNameHandler _handler = new(new([.. Enum.GetValues<LogoEnum>().Select(Logo)]));
    private readonly SceneObject _point;
    private readonly MainCamera _camera;
    private readonly Creator3DWord _creator;

    public SignWordTests()
    {
        // Turned by 180 degrees, the point's Right looks along the world's minus X, so letters
        // laid along its minus X run towards the world's plus X.
        _point = _stage.Root.AddChild("Name point", new(2f, 4f, -1f), new(0f, 180f, 0f));
        var eyes = _stage.Root.AddChild("Eyes");
        _camera = eyes.Add(new MainCamera { Camera = eyes.Add(new Camera()), VirtualCamera = eyes.Add(new VirtualCamera()) });
        _creator = new(
            Kit(), upperChars: true, _point, _handler, new([.. Enum.GetValues<LogoEnum>().Select(Logo)]), _camera,
            _stage.Root.AddChild("Sign shot").Add(new VirtualCamera { Priority = -1 }));
    }

    private SceneObject Word => _creator.Word ?? throw new InvalidOperationException("No word has been made.");

    /// <summary>
    /// Looked up afresh on each read, because an edit may replace or move the letters; the logo's
    /// holder is a child of the same word and has to be left out.
    /// </summary>
    private List<SceneObject> Letters => [.. Word.Children.Where(child => child.Name != "LogoSet")];

    private SceneObject LogoSet => Word.Children.Single(child => child.Name == "LogoSet");

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ANewRecordShowsTheDefaultNameInCapitalsInItsColourWithThePowderLogoAtTheMiddleSizes()
    {
        _handler.LoadNameData(new LaundryName());

        Assert.Equal("LAUNDRY", string.Concat(Letters.Select(letter => letter.Name)));
        Assert.All(Letters, letter => Assert.Equal(Color.FromRgb(0xF9FF78), letter.Require<MeshView>().Material.Color));
        Assert.Equal(LogoEnum.POWDER, _creator.ShownLogo);
        // Half of each range: 0.05 + 0.5 × 0.45 = 0.275 and 0.5 + 0.5 = 1.
        Assert.Equal([0.275f, 1f], [_creator.GetRealSpacing(), _creator.GetRealScale()], Tolerance);
    }

    [Fact]
    public void LettersRunAlongThePointsMinusXEachTheirWidthsApartAndTheWordIsCentredOnThePoint()
    {
        _handler.LoadNameData(new LaundryName { Spacing = 0f, Scale = 1f });
        _handler.UpdateNameText("aba");

        // Local steps are unscaled: half of A, half of B and the smallest gap give 0.5 + 1 + 0.05
        // = 1.55, and the same again to the last A.
        Assert.Equal([0f, -1.55f, -3.1f], Letters.Select(letter => letter.LocalPosition.X), Tolerance);
        Assert.All(Letters, letter => Assert.Equal(Vector2.Zero, new Vector2(letter.LocalPosition.Y, letter.LocalPosition.Z)));
        // The word's origin is its first letter. The centres span 3.1, so it sits half of that,
        // 1.55, to the right of the point, times the largest size, 1.5.
        AssertNear(_point.Position + _point.Right * (1.55f * 1.5f), Word.Position);

        // The first letter is the viewer's left, as the point faces the street.
        Assert.True(Letters[0].Position.X < Letters[^1].Position.X);
    }

    [Fact]
    public void ASpaceKeepsItsPlaceOnlyWhereTheKitHasABlankAndOtherCharactersAreLeftOut()
    {
        _handler.LoadNameData(new LaundryName { Name = "Ab c9" });

        // The kit has a glyph for the blank, named Space, but none for 9, which vanishes without
        // leaving a gap.
        Assert.Equal(["A", "B", "Space", "C"], Letters.Select(letter => letter.Name));
    }

    [Fact]
    public void AfterALoadTheLogoArrowsLeafOnFromNoLogoAndTheLogoStandsBesideTheFirstLetter()
    {
        _handler.LoadNameData(new LaundryName { Name = "Mi", LogoEnum = (int)LogoEnum.BOWLING });
        Assert.Equal(LogoEnum.BOWLING, _creator.ShownLogo);
        List<LogoEnum> shown = [];
        foreach (var _ in Enumerable.Range(0, 5))
        {
            _handler.OnChooseNextLogo();
            shown.Add(_creator.ShownLogo);
            AssertLogoBesideFirstLetter();
        }

        // The loaded BOWLING is not where the arrows start: the first press gives POWDER, the one
        // after NONE, and after BOWLING the round passes through NONE again.
        Assert.Equal([LogoEnum.POWDER, LogoEnum.BOTTLE, LogoEnum.BOWLING, LogoEnum.NONE, LogoEnum.POWDER], shown);
        _handler.OnChoosePreviousLogo();
        Assert.Equal(LogoEnum.NONE, _creator.ShownLogo);
        // No logo is itself an object in the set, switched on like the others.
        Assert.Single(LogoSet.Children, logo => logo.IsActiveSelf && logo.Name == "NONE");
    }

    [Theory]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(-3f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(float.NaN, 0.5f)]
    public void ASpacingOrSizeIsTakenAsTheNearerEndAndSavedSo(float given, float taken)
    {
        LaundryName record = new();
        _handler.LoadNameData(record);
        List<float> announced = [];
        _handler.OnChangeSpacing += announced.Add;
        _handler.OnChangeScale += announced.Add;

        _handler.SetSpacing(given);
        _handler.SetScale(given);
        _handler.ApplyChanges();

        // Both events add to one list, spacing first. NaN has no nearer end and is taken as the
        // middle, 0.5.
        Assert.Equal([taken, taken], announced);
        Assert.Equal((taken, taken), (record.Spacing, record.Scale));
        // For 0.25 the real spacing is 0.05 + 0.25 × 0.45 = 0.1625 and the real scale 0.75.
        Assert.Equal([0.05f + taken * 0.45f, 0.5f + taken], [_creator.GetRealSpacing(), _creator.GetRealScale()], Tolerance);
    }

    // Room 12 around the point: "MMMM" at the widest spacing reaches 4.8 from the point at size 1, on the side of the powder
    // logo, so at the largest size, 1.5, it would stand 7.2 out and is drawn at 1.25, which brings the logo's edge to 6. At
    // the smallest size, and a short name at any, the word keeps the size chosen.
    [Theory]
    [InlineData("MMMM", 1f, 1.25f)]
    [InlineData("MMMM", 0f, 0.5f)]
    [InlineData("I", 1f, 1.5f)]
    public void AWordThatWouldLeaveItsRoomIsDrawnSmallerJustAsFarAsItFits(string word, float scale, float shown)
    {
        // A handler of its own keeps the fixture's creator, which has other settings, from
        // reacting to this word.
        LaundryNameHandler handler = new(new([.. Enum.GetValues<LogoEnum>().Select(Logo)]));
        Creator3DWord creator = new(
            Kit(), true, _point, handler, new([.. Enum.GetValues<LogoEnum>().Select(Logo)]), _camera, new VirtualCamera())
        {
            Room = 12f,
        };
        handler.LoadNameData(new LaundryName { Name = word, Scale = scale, Spacing = 1f, LogoEnum = (int)LogoEnum.POWDER });

        Assert.Equal(shown, creator.ShownScale, 1e-4f);
        var word3D = creator.Word!;
        var letters = word3D.Children.Where(child => child.Name != "LogoSet").ToList();
        var last = letters[^1].Require<BoxCollider>();
        var logo = word3D.Find("LogoSet")!.Children.Single(child => child.IsActiveSelf).Require<BoxCollider>();
        // How far the word reaches on either side of the point: the outer edge of the logo along
        // Right and that of the last letter the other way. Collider sizes are unscaled, so half of
        // each is multiplied by the shown scale.
        var reach = new[]
        {
            Vector3.Dot(logo.Owner.Position - _point.Position, _point.Right) + logo.Size.X * shown / 2f,
            -Vector3.Dot(last.Owner.Position - _point.Position, _point.Right) + last.Size.X * shown / 2f,
        };
        Assert.True(reach.Max() <= 6f + 1e-4f, $"The word reaches {reach.Max()} from the point.");
        creator.Dispose();
    }

    [Fact]
    public void DroppedEditsGiveTheSavedLookBackAndAppliedOnesBecomeTheSavedRecord()
    {
        LaundryName record = new();
        _handler.LoadNameData(record);
        // Copied into a list now, as the positions have to be those before the edits.
        var laidOut = Letters.Select(letter => letter.LocalPosition).ToList();

        _handler.SetColor(Color.FromRgb(0xFF7A66));
        _handler.SetSpacing(1f);
        _handler.OnChooseNextLogo();
        _handler.DiscardChanges();

        Assert.Equal(laidOut, Letters.Select(letter => letter.LocalPosition));
        Assert.Equal(Color.FromRgb(0xF9FF78), Letters[0].Require<MeshView>().Material.Color);
        Assert.Equal(LogoEnum.POWDER, _creator.ShownLogo);

        _handler.UpdateNameText("Suds");
        _handler.SetColor(Color.FromRgb(0xFF7A66));
        _handler.SetScale(7f);
        // The press before the discard had reached POWDER, and dropping the edits does not send
        // the arrows back to no logo, so this press gives BOTTLE.
        _handler.OnChooseNextLogo();
        _handler.ApplyChanges();
        // The scale of 7 is saved as its nearer end, 1, and the colour as eight hex digits ending
        // in the alpha.
        Assert.Equal(("Suds", "#FF7A66FF", 1f, (int)LogoEnum.BOTTLE), (record.Name, record.ColorHEX, record.Scale, record.LogoEnum));
    }

    [Fact]
    public void ADamagedRecordShowsGreyLettersNoNewLogoAndTheMiddleSizes()
    {
        _handler.LoadNameData(new LaundryName { ColorHEX = "yellow", LogoEnum = 9, Scale = float.NaN, Spacing = float.NaN });

        // A colour that cannot be parsed turns into mid grey instead of failing the load, and a
        // logo number of 9 leaves the sign without a logo.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), Letters[0].Require<MeshView>().Material.Color);
        Assert.Equal(LogoEnum.NONE, _creator.ShownLogo);
        Assert.Equal([0.275f, 1f], [_creator.GetRealSpacing(), _creator.GetRealScale()], Tolerance);
    }

    [Fact]
    public void AKitThatDrawsALetterTwiceIsRefused()
    {
        Char3D a = new(Letter('A', 1f), 'A');
        var failure = Assert.Throws<ArgumentException>(() => new Creator3DWord(
            new([a, a]), true, _point, _handler, new([]), _camera, new VirtualCamera()));
        // The creator refuses in its constructor, before any word is asked for, and names the kit
        // as the culprit.
        Assert.Equal("kit", failure.ParamName);
    }

    /// <summary>
    /// For comparing sequences element by element. It has no hash function, so using it in a set or
    /// dictionary would throw.
    /// </summary>
    private static IEqualityComparer<float> Tolerance { get; } = EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 1e-4f);

    /// <summary>
    /// All 26 capitals, plus a blank that has a width of 0.3 but no mesh to draw.
    /// </summary>
    private static Kit3DAlphabet Kit() =>
        new([.. Enumerable.Range('A', 26).Select(code => (char)code).Select(character => new Char3D(
            Letter(character, Widths.GetValueOrDefault(character, 1f)), character)),
            new(new Template("Space", root => root.Add(new BoxCollider { Size = new(0.3f, 1f, 0.2f), Enabled = false })), ' ')]);

    private static Template Letter(char character, float width) => new(character.ToString(), root =>
    {
        root.Add(new MeshView(new MeshBuilder().Box(Vector3.Zero, new(width, 1f, 0.2f), Color.White).Build()));
        root.Add(new BoxCollider { Size = new(width, 1f, 0.2f), Enabled = false });
    });

    /// <summary>
    /// A logo has no mesh here, so the collider is all that tells its width; it is disabled, and
    /// its Size can still be read.
    /// </summary>
    private static LogoSet Logo(LogoEnum value) => new(null, new Template(value.ToString(), root =>
    {
        if (LogoWidths.TryGetValue(value, out var width))
            root.Add(new BoxCollider { Size = new(width, 1f, 0.2f), Enabled = false });
    }), value);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, but it is at {actual}.");

    private void AssertLogoBesideFirstLetter()
    {
        var logo = LogoWidths.GetValueOrDefault(_creator.ShownLogo);
        // Half the logo, half the first letter and half the spacing, all scaled, so the gap beside
        // the logo is half of that between letters. POWDER beside M at the middle sizes stands
        // (0.8 + 1.5 + 0.275) / 2 = 1.2875 away. Holds just for words that begin with M.
        var offset = (logo + Widths['M'] + _creator.GetRealSpacing()) * _creator.GetRealScale() / 2f;
        AssertNear(Word.Position + _point.Right * offset, LogoSet.Position);
    }
}
