/*
 * Builds the settings dialog with a tab bar and three pages: gameplay, audio and graphics. Each
 * page method creates its rows and returns an options component that holds the controls. TabFor
 * then ties each page to its tab, and the TabGroup and SettingPopUp receive the results. Values
 * are neither read nor stored here; the builder fixes only the layout, the slider ranges and which
 * control goes where.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Screens.Options;
using Tarnwick.Laundry.Hud.Tablet;

namespace Tarnwick.Content.Screens.Shared;

public static class SettingsScreen
{
    /// <summary>
    /// Shared by the dropdowns, the quality choice and a slider together with its readout, so that
    /// the controls line up from row to row.
    /// </summary>
    private const float ControlWidth = 344f;
    private const float ReadoutWidth = 56f;

    public static Template<SettingPopUp> Template { get; } = new("Settings", root =>
    {
        var dialog = root.Modal().Dialog("Settings/title", 760f, 560f, Icon.Gear);
        var bar = dialog.Body.TabBar();
        var gameplay = GameplayPage(dialog.Body.Column().Tall());
        var audio = AudioPage(dialog.Body.Column().Tall());
        // The graphics page is one card holding all its rows, while the other two pages are plain
        // columns with a card for each setting.
        var graphics = GraphicsPage(Tile(dialog.Body, gap: 6f));
        TabTablet[] tabs =
        [
            TabFor(gameplay, bar.Tab("Settings/game", Icon.Gamepad)),
            TabFor(audio, bar.Tab("Settings/sound", Icon.Volume)),
            TabFor(graphics, bar.Tab("Settings/graphics", Icon.Display)),
        ];

        return root.Add(new SettingPopUp
        {
            TabGroup = bar.Add(new TabGroup(tabs)),
            Gameplay = gameplay,
            Audio = audio,
            Graphics = graphics,
            BackButton = dialog.Close,
            WindowTransition = root.Fading(),
        });
    });

    /// <summary>
    /// Hides the page and leaves it to the tab group to show one, so all three pages start hidden.
    /// The component goes on the tab's own button and gets the page as its content.
    /// </summary>
    private static TabTablet TabFor(Component page, Tab tab)
    {
        page.Owner.SetActive(false);
        return tab.Button.Owner.Add(new TabTablet
        {
            Button = tab.Button.Button,
            ActiveIcon = tab.Active,
            NonActiveIcon = tab.Inactive,
            Content = page.Owner,
        });
    }

    private static GameplayOptions GameplayPage(SceneObject page)
    {
        var language = Explained(page, "Settings/language", Icon.Globe).Dropdown().Sized(ControlWidth);
        // The lower bound is above zero, so the slider cannot bring the sensitivity down to
        // nothing.
        var (sensitivity, percent) = SliderIn(Explained(page, "Settings/sensitivity", Icon.Mouse), 0.02f, 0.3f);
        // The slider runs from 0 to 1 and is not itself in degrees, so whatever reads it must map
        // it to an angle.
        var (fieldOfView, degrees) = SliderIn(Explained(page, "Settings/fieldOfView", Icon.Eye), 0f, 1f);
        return page.Add(new GameplayOptions
        {
            LanguageDropdown = language,
            SensitivitySlider = sensitivity,
            CurrentSensitivityTxt = percent,
            FovSlider = fieldOfView,
            FovTxt = degrees,
        });
    }

    private static AudioOptions AudioPage(SceneObject page) => page.Add(new AudioOptions
    {
        GeneralAudioVolume = Volume(page, "Settings/masterVolume", Icon.Volume),
        BackgroundAudioVolume = Volume(page, "Settings/musicVolume", Icon.Music),
        EffectsAudioVolume = Volume(page, "Settings/soundVolume", Icon.Bell),
        AmbientAudioVolume = Volume(page, "Settings/ambientVolume", Icon.Wind),
    });

    private static GraphicsOptions GraphicsPage(SceneObject page)
    {
        // Rows appear in the order LabelledRow is called: these four first, then smoothing,
        // shadows and vertical sync from the initialiser below.
        var quality = page.LabelledRow("Settings/quality", Icon.Gauge).TabBar().Sized(ControlWidth);
        var mode = page.LabelledRow("Settings/windowMode", Icon.Expand).Dropdown().Sized(ControlWidth);
        var resolution = page.LabelledRow("Settings/resolution", Icon.Display).Dropdown().Sized(ControlWidth);
        var monitor = page.LabelledRow("Settings/monitor", Icon.Move);
        // The toggles are listed from low to high, and their place in the list is all that tells
        // them apart here. The monitor row is passed along with its dropdown, so the label and the
        // control can be handled as one.
        return page.Add(new GraphicsOptions
        {
            QualityToggles = [quality.Choice("Settings/low"), quality.Choice("Settings/medium"), quality.Choice("Settings/high")],
            ModeScreenDropdown = mode,
            ResolutionDropdown = resolution,
            MonitorsRow = monitor,
            MonitorsDropdown = monitor.Dropdown().Sized(ControlWidth),
            SmoothingDropdown = page.LabelledRow("Settings/smoothing", Icon.Sparkles).Dropdown().Sized(ControlWidth),
            ShadowsSwitch = page.LabelledRow("Settings/shadows", Icon.Sun).Switch(),
            VSyncSwitch = page.LabelledRow("Settings/vSync", Icon.Rotate).Switch(),
        });
    }

    private static Slider Volume(SceneObject page, Phrase name, Icon icon)
    {
        var row = Tile(page).LabelledRow(name, icon);
        // Must be read before the muted icon is moved to the front, or index 0 would give the
        // wrong icon.
        var audible = row.Children[0];
        var muted = row.Icon(Icon.VolumeOff, 20f, Theme.Danger).Owner;
        // Puts the muted icon at the front beside the audible one, so either can stand before the
        // label. AudioSlider receives both.
        muted.SiblingIndex = 0;

        var (slider, readout) = SliderIn(row, 0f, 1f);
        row.Add(new AudioSlider(slider) { ImageOn = audible, ImageOff = muted, ValueTxt = readout });
        return slider;
    }

    /// <summary>A card that shares the page's height with its neighbours.</summary>
    private static SceneObject Tile(SceneObject page, float gap = 0f) =>
        page.Card(gap).Padded(new(Gap.Large, Gap.Small)).Aligned(Alignment.Left).Tall();

    /// <summary>
    /// Takes a string and not a Phrase because the hint's key is made from it: "Settings/language"
    /// gives "Settings/languageHint", so each name used here needs a second phrase. It returns the
    /// row, so the control goes beside the label while the hint stays below.
    /// </summary>
    private static SceneObject Explained(SceneObject page, string name, Icon icon)
    {
        var tile = Tile(page);
        var row = tile.LabelledRow(name, icon);
        tile.Caption($"{name}Hint");
        return row;
    }

    /// <summary>
    /// The slider gives up the readout's width and one gap, so both together take up ControlWidth.
    /// Tuple items are evaluated from left to right, which puts the readout after the slider.
    /// </summary>
    private static (Slider Slider, Label Readout) SliderIn(SceneObject row, float min, float max) => (
        row.Slider(min, max).Sized(ControlWidth - ReadoutWidth - Gap.Medium),
        row.Body().Bold().Aligned(Alignment.Right).OnOneLine().Sized(ReadoutWidth));
}
