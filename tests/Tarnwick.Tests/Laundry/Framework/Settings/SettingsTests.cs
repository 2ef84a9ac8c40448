/*
 * Checks that player settings survive restarts, scene loads and bad input, by running the settings
 * services on a headless machine. The machine outlives the stages launched on it, so its display
 * and its files carry state from one launch to the next. Launch opens an application scope with
 * the volumes, the localisation and the settings store, then a scene with a camera and the
 * settings groups. The tests change settings through the groups or write the settings file by
 * hand, then look at the display, the world and the file.
 */
using Tarnwick.Content.Application;
using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Settings;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void EveryChoiceIsAppliedAgainAfterARestart()
    {
        HeadlessMachine machine = new();
        // The first stage has to be disposed before the second launch, so that only the machine
        // can hand the choices on.
        using (var stage = Launch(machine))
        {
            Group<AudioAPI>(stage).SetVolume(VolumeType.ALL, 0.4f);
            // The wish of 200 lies outside the range 60 to 90, and the later assertion expects the
            // upper bound, 90.
            Group<GameplayAPI>(stage).SetFOV(200f, 60f, 90f);
            Group<GameplayAPI>(stage).SetSensivity(0.2f, 0.01f, 0.2f);
            Group<GameplayAPI>(stage).SetLanguage(5);
            var graphics = Group<GraphicsAPI>(stage);
            graphics.SetResolution(2);
            graphics.SetWindowMode(1);
            graphics.ToggleVSync(false);
            graphics.ToggleShadow(false);
            graphics.SetAntiAliasing(0);
            // Quality goes last on purpose for the check below: shadows and anti-aliasing must
            // still be off after it, so choosing a quality may not undo them.
            graphics.SetQuality(1);
        }

        (machine.Display.Resolution, machine.Display.Mode, machine.Display.VSync) = (new(1280, 720), WindowMode.Windowed, true);
        // The display has just been given other values because the machine keeps it between
        // launches. Without that, the checks below would pass even if the second launch applied
        // nothing.
        using var again = Launch(machine);

        var picture = again.World.Graphics;
        Assert.Equal(
            (new(1600, 900), WindowMode.Borderless, false),
            (machine.Display.Resolution, machine.Display.Mode, machine.Display.VSync));
        Assert.Equal(
            (GraphicsQuality.Medium, ShadowQuality.Off, AntiAliasing.Off),
            (picture.Quality, picture.Shadows, picture.AntiAliasing));
        // Only the master was lowered. Music then counts as 0.4, not as the product 0.7 × 0.4 =
        // 0.28, while the player's own choice of 0.7 is kept for when the master goes up again.
        Assert.Equal(0.4f, Group<AudioAPI>(again).GetPercent(VolumeType.MUSIC));
        Assert.Equal(0.7f, Group<AudioAPI>(again).GetChosen(VolumeType.MUSIC));
        Assert.Equal(90f, again.Container.Resolve<MainCamera>().VirtualCamera.FieldOfView);
        Assert.Equal(2f, Group<GameplayAPI>(again).LookScale);
        Assert.Equal("Tag", again.Container.Resolve<ILocalizationAPI>().GetTranslation(TokenEnum.DAY_AS_NUMBER));
    }

    [Fact]
    public void ASceneLoadNeitherResizesTheWindowNorForgetsTheChosenSize()
    {
        using var stage = Launch(new());
        Group<GraphicsAPI>(stage).SetResolution(3);
        // Setting the display directly imitates a window resized outside the settings. Opening a
        // scene must leave that size alone, and the file must still hold the chosen 1920x1080.
        stage.Machine.Display.Resolution = new(1111, 777);

        OpenScene(stage);
        stage.Step();

        Assert.Equal(new(1111, 777), stage.Machine.Display.Resolution);
        Assert.Contains("1920x1080", stage.Machine.Files[SettingsStore.FileName]);
    }

    /// <summary>
    /// An index outside the list gives English even on a French system: the system's language
    /// counts only when the file names none. A system language that is not offered, such as "ja",
    /// also ends at English.
    /// </summary>
    [Theory]
    [InlineData("fr", "{}", "fr")]
    [InlineData("ja", "{}", "en")]
    [InlineData("fr", """{ "language": 1 }""", "ru")]
    [InlineData("fr", """{ "language": 9 }""", "en")]
    [InlineData("fr", """{ "language": -1 }""", "en")]
    public void TheLanguageIsTheChosenOneElseTheSystemsElseEnglish(string system, string file, string expected)
    {
        HeadlessMachine machine = new() { SystemLanguage = system };
        machine.Files[SettingsStore.FileName] = file;

        using var stage = Launch(machine);

        Assert.Equal(expected, stage.World.Phrases.Current?.Code);
        // The phrases and the language handler each keep the language in their own form, a code
        // and an index, and the two must agree.
        Assert.Equal(expected, Languages.All[stage.Container.Resolve<ILanguageHandler>().GetIndex()].Code);
    }

    /// <summary>
    /// Damage is judged entry by entry while the text parses: music keeps its 0.2 beside unreadable
    /// neighbours. The text cut off before its closing brace yields nothing, so music falls back to
    /// 0.7. Several bad entries still make one error.
    /// </summary>
    [Theory]
    [InlineData("""{ "musicVolume": 0.2, "vSync": "yes", "fieldOfView": 1e300, "language": 1.5, "resolution": [] }""", 0.2f)]
    [InlineData("""{ "musicVolume": 0.2, "windowMode": "Hologram", "masterVolume": 7, "soundVolume": -1 }""", 0.2f)]
    [InlineData("""{ "musicVolume": 0.2""", 0.7f)]
    [InlineData("", 0.7f)]
    public void ADamagedFileIsKeptAsideOnceAndCostsOnlyWhatCannotBeRead(string file, float music)
    {
        HeadlessMachine machine = new();
        machine.Files[SettingsStore.FileName] = file;

        using (var stage = Launch(machine))
        {
            Assert.Single(stage.Log.TakeErrors());
            Assert.Equal(music, Group<AudioAPI>(stage).GetPercent(VolumeType.MUSIC));
        }

        // The copy must match the damaged text exactly, so that nothing the player had is lost.
        Assert.Equal(file, machine.Files[$"{SettingsStore.FileName}.damaged-1"]);
        Launch(machine).Dispose();
    }

    /// <summary>
    /// These values are well formed but not on offer, which is not damage: the size stays, the
    /// valid quality beside it is applied, and there is neither an error nor a copy set aside.
    /// </summary>
    [Fact]
    public void AChoiceThatThisMachineDoesNotOfferIsPassedOverWithoutAWord()
    {
        HeadlessMachine machine = new();
        machine.Files[SettingsStore.FileName] = """{ "resolution": "7680x4320", "monitor": "3", "gfxQuality": "Low" }""";
        var size = machine.Display.Resolution;

        using (var stage = Launch(machine))
        {
            Assert.Equal((size, GraphicsQuality.Low), (machine.Display.Resolution, stage.World.Graphics.Quality));
            Assert.Empty(stage.Log.TakeErrors());
        }

        Assert.DoesNotContain(machine.Files.Names, name => name.Contains("damaged", StringComparison.Ordinal));
    }

    private static T Group<T>(Stage stage)
        where T : ISettingsGroup => stage.Container.Resolve<ISettingsAPI>().Call<T>();

    /// <summary>
    /// The application scope must be open before the scene, whose settings groups work with the
    /// volumes, languages and store bound there.
    /// </summary>
    private static Stage Launch(HeadlessMachine machine)
    {
        Stage stage = new(machine);
        stage.World.Scenes.OpenApplication(root =>
        {
            root.Add(new InlineInstaller(container => container.Bind<VolumeHandler>()));
            root.Add(new LocalizationInstaller(root.Add(new PhraseLocalizationFactory(Languages.All))));
            root.Add(new SettingsStoreInstaller());
        });
        OpenScene(stage);
        return stage;
    }

    /// <summary>
    /// Also called alone, to load a further scene while the application scope lives on.
    /// </summary>
    private static void OpenScene(Stage stage) => stage.Open(root =>
    {
        root.Add(new MainCameraInstaller(
            root.Add(new MainCamera { Camera = root.Add(new Camera()), VirtualCamera = root.Add(new VirtualCamera()) })));
        root.Add(new SettingsInstaller());
    });
}
