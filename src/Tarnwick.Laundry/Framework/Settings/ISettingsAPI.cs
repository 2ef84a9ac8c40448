/*
 * Hands out a group of settings by its type, such as AudioAPI.
 */
namespace Tarnwick.Laundry.Framework.Settings;

public interface ISettingsAPI
{
    T Call<T>()
        where T : ISettingsGroup;
}
