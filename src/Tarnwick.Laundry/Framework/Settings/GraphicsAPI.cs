/*
 * Offers the picture and window settings as labels, positions and switches, and passes choices on
 * to the settings store. It keeps no values of its own: the properties read the store at each
 * call, and the setters write to it and log what it then holds. Init must run before these, as it
 * supplies the store. Choosing a quality level or a monitor also sets other options afterwards,
 * and that order matters.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Settings;

namespace Tarnwick.Laundry.Framework.Settings;

public sealed class GraphicsAPI : ISettingsGroup
{
    private SettingsStore _provider;

    public bool VSync => _provider.Get<bool>(SettingIds.VSync).Value;
    public bool Shadows => _provider.Get<bool>(SettingIds.Shadows).Value;

    public IReadOnlyList<string> Resolutions => _provider.Option(SettingIds.Resolution).Labels;
    public IReadOnlyList<string> WindowModes => _provider.Option(SettingIds.WindowMode).Labels;
    public IReadOnlyList<string> AntiAliasings => _provider.Option(SettingIds.AntiAliasing).Labels;
    public IReadOnlyList<string> Monitors => _provider.Option(SettingIds.Monitor).Labels;

    public string CurrentResolution => _provider.Option(SettingIds.Resolution).CurrentLabel;
    public string CurrentWindowMode => _provider.Option(SettingIds.WindowMode).CurrentLabel;
    public string CurrentAntiAliasing => _provider.Option(SettingIds.AntiAliasing).CurrentLabel;
    public string CurrentMonitor => _provider.Option(SettingIds.Monitor).CurrentLabel;
    /// <summary>
    /// Reads 0 when the current label is not among those on offer.
    /// </summary>
    public int CurrentQuality => GetIndexOf(Quality.Labels, Quality.CurrentLabel);

    private OptionSetting Quality => _provider.Option(SettingIds.Quality);

    /// <summary>The position of a label; the first when it is not there.</summary>
    public static int GetIndexOf(IReadOnlyList<string> labels, string? current) =>
        Math.Max(0, labels.ToList().IndexOf(current ?? ""));

    // The store applies what was chosen, once a run. Doing so on every scene load would undo the player's own resizing.
    public void Init(SettingsStore store)
    {
        _provider = store;
        store.Load();
    }

    /// <summary>
    /// An index past the end gives the last label: with three labels, 5 becomes 2. The index must
    /// not be negative, nor the list empty.
    /// </summary>
    public string GetQuality(int index) => Quality.Labels[Math.Min(index, Quality.Labels.Count - 1)];

    public void ToggleVSync(bool isOn)
    {
        _provider.Get<bool>(SettingIds.VSync).Value = isOn;
        Log.Info($"Vsync {VSync}");
    }

    public void ToggleShadow(bool isOn)
    {
        _provider.Get<bool>(SettingIds.Shadows).Value = isOn;
        Log.Info($"Shadow {Shadows}");
    }

    public void SetResolution(int selectedIndex) => Select(SettingIds.Resolution, selectedIndex, "Resolution");

    public void SetWindowMode(int selectedIndex) => Select(SettingIds.WindowMode, selectedIndex, "WindowMode");

    public void SetAntiAliasing(int selectedIndex) => Select(SettingIds.AntiAliasing, selectedIndex, "AntiAliasings");

    public void SetQuality(int selectedIndex)
    {
        Select(SettingIds.Quality, selectedIndex, "Quality");

        // The player's own choices hold over whatever comes with a quality level.
        ToggleShadow(Shadows);
        // Like the shadows, this writes the current value back over itself. It has to follow the
        // selection above, or the quality level would have the last word.
        ToggleVSync(VSync);
        // Selecting takes a position, so the current label is looked up first; one that is not on
        // offer selects the first.
        SetAntiAliasing(GetIndexOf(AntiAliasings, CurrentAntiAliasing));
    }

    public void SetMonitor(int selectedIndex)
    {
        Select(SettingIds.Monitor, selectedIndex, "Monitor");
        // The list is read after the monitor is selected, so it is the one on offer by then. Its
        // last entry is chosen: with five resolutions, position 4.
        SetResolution(Resolutions.Count - 1);
    }

    private void Select(string id, int index, string nameInLog)
    {
        // The index is a position in this option's Labels. The label is read after selecting, so
        // the log shows what the option holds and not what was asked for.
        var option = _provider.Option(id);
        option.Select(index);
        Log.Info($"{nameInLog} {option.CurrentLabel}");
    }
}
