/*
 * Tests how a skin mixer dresses a character from a seed and a set of looks. Person builds a body
 * with a character and an injected mixer, Dress reseeds the shared dice and calls Init, and
 * Describe turns the result into text for comparison. The dice are shared by all mixers, so a look
 * can be repeated only if the reseeding comes directly before Init. The last test leaves these
 * helpers partly aside to cover a body that is dressed while inactive and started later.
 */
using Tarnwick.Content.Models.People;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Npc.Looks;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Looks;

public sealed class SkinMixerTests : IDisposable
{
    private readonly Stage _stage = new();

    public SkinMixerTests()
    {
        // Bound in the constructor, so both services are there before a test injects its first
        // mixer.
        _stage.Container.Bind<IRandomizer>(new GlobalRandomizer());
        _stage.Container.Bind<IRandomService>(new RandomService());
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void OneSeedGivesOneLookAndSeedsGiveMany()
    {
        // Both people are dressed again for each seed, so equal looks also show that nothing
        // carries over from the clothes worn before.
        var (first, second) = (Person(), Person());
        var looks = new HashSet<string>();
        for (var seed = 0; seed < 12; seed++)
        {
            Dress(first, seed);
            Dress(second, seed);
            Assert.Equal(Describe(first), Describe(second));
            looks.Add(Describe(first));
        }

        // Leaves room for two repeats among the 12 looks, as different seeds may roll the same
        // one.
        Assert.True(looks.Count >= 10, $"Only {looks.Count} looks from 12 seeds.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryLookIsWholeAndKeepsHeadColoursOffTheClothes(int kit)
    {
        var person = Person();
        var property = PeopleLooks.All[kit];
        for (var seed = 0; seed < 30; seed++)
        {
            Dress(person, seed, property);
            // Checked before the colours below are read, which rely on hair and top being worn.
            foreach (var type in (OutfitType[])[OutfitType.Top, OutfitType.Bottom, OutfitType.Feet, OutfitType.HairBack])
                Assert.NotNull(person.Character.GetWorn(type));

            Assert.Contains(person.Character.Skin, property.GenderSetting.SkinPresets);
            var hair = person.Character.GetWorn(OutfitType.HairBack)!.Colors;
            Assert.Contains(hair, property.GenderSetting.ColorsHead);
            var top = person.Character.GetWorn(OutfitType.Top)!.Colors;
            Assert.Contains(top, property.OutfitsKit.ColorOutfit);
            // Both ends of the range are allowed.
            var gender = person.Character.GetShape(BodyShape.Gender);
            Assert.InRange(gender, property.GenderSetting.Gender.X, property.GenderSetting.Gender.Y);
        }
    }

    [Fact]
    public void AChanceOfNothingWearsTheFallbackAndEqualBoundsGiveTheirValue()
    {
        // The two templates differ just in name, which is enough to tell which one is worn.
        var hat = new OutfitTemplate("Kit_Hat_Tall", OutfitType.Hat, new(Color.White, Color.White, Color.White));
        var bare = new OutfitTemplate("Kit_Hat_Bare", OutfitType.Hat, new(Color.White, Color.White, Color.White));
        // Copies the men's look with changes, leaving the shared one as it is for other tests. The
        // hat is on offer, but its chance of 0 must lead to the default hat, and bounds of 0.4 and
        // 0.4 must give 0.4 for each seed.
        var property = PeopleLooks.Men with
        {
            GenderSetting = new GenderSettingNpc
            {
                Gender = new(0.4f, 0.4f),
                SkinPresets = [Color.White],
                EyesPresets = [Color.Black],
                ColorsHead = PeopleLooks.HairColours,
            },
            OutfitsKit = new OutfitsKitNPC { OutfitsContent = [hat], Hat = 0f, DefaultHat = bare, ColorOutfit = [] },
        };
        var person = Person();
        for (var seed = 1; seed < 8; seed++)
        {
            Dress(person, seed, property);
            Assert.Equal(bare, person.Character.GetWorn(OutfitType.Hat)!.Template);
            Assert.Equal(0.4f, person.Character.GetShape(BodyShape.Gender));
        }
    }

    [Fact]
    public void ABodyDressedBeforeItFirstStartsKeepsThatLook()
    {
        var body = _stage.Root.AddChild("Employee");
        // Switched off before the mixer is added, so the mixer cannot start until the test
        // activates the body. Its starting looks are women's and Init gets men's, so a start that
        // dressed the body again would show.
        body.SetActive(false);
        var character = PersonModel.AddTo(body);
        var mixer = _stage.Container.Inject(body.Add(new SkinMixer { NpcOutfit = character, StartingLooks = [PeopleLooks.Women] }));
        Dice.Shared.Reseed(5);
        mixer.Init(PeopleLooks.Men);
        // Taken before activation, to be compared with the look after the first step.
        var dressed = Describe((character, mixer));

        body.SetActive(true);
        _stage.Step();

        Assert.Equal(PeopleLooks.Men.OutfitsKit, mixer.OutfitsKit);
        Assert.Equal(dressed, Describe((character, mixer)));
    }

    /// <summary>
    /// Covers outfits, their colours, skin and face shape. Looks that differ just in gender shape
    /// count as the same.
    /// </summary>
    private static string Describe((ModularCharacter Character, SkinMixer Mixer) person) =>
        string.Join(",", person.Character.Worn.Values.Select(outfit => $"{outfit.Template}:{outfit.Colors}"))
        + person.Character.Skin + person.Character.GetShape(BodyShape.FaceShape);

    /// <summary>
    /// Without a given property, even seeds use the first look and odd seeds the second.
    /// </summary>
    private static void Dress((ModularCharacter Character, SkinMixer Mixer) person, int seed, SkinProperty? property = null)
    {
        Dice.Shared.Reseed(seed);
        person.Mixer.Init(property ?? PeopleLooks.All[seed % 2]);
    }

    /// <summary>
    /// The mixer gets no starting looks, so the clothes come from Dress.
    /// </summary>
    private (ModularCharacter Character, SkinMixer Mixer) Person()
    {
        var body = _stage.Root.AddChild("Person");
        var character = PersonModel.AddTo(body);
        var mixer = _stage.Container.Inject(body.Add(new SkinMixer { NpcOutfit = character }));
        return (character, mixer);
    }
}
