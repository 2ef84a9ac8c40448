/*
 * Gathers the string keys under which settings are stored, so that code can share constants
 * instead of repeating literals. The string is what identifies a stored value, not the constant's
 * name: Quality is kept as "gfxQuality" and AntiAliasing as "msaa". Changing a string cuts the
 * link to values already saved under it.
 */
namespace Tarnwick.Laundry.Framework.Settings;

/// <summary>The keys of the settings file.</summary>
public static class SettingIds
{
    public const string MasterVolume = "masterVolume";
    public const string MusicVolume = "musicVolume";
    public const string SoundVolume = "soundVolume";
    public const string AmbientVolume = "ambientVolume";
    public const string Sensitivity = "sensivity";
    public const string FieldOfView = "fieldOfView";
    public const string Language = "language";
    public const string VSync = "vSync";
    public const string Shadows = "shadows";
    public const string Resolution = "resolution";
    public const string WindowMode = "windowMode";
    public const string Quality = "gfxQuality";
    public const string AntiAliasing = "msaa";
    public const string Monitor = "monitor";
}
