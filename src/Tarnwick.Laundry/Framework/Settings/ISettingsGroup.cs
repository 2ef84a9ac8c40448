/*
 * Gives a group of settings the store that it works on.
 */
using Tarnwick.Engine.Settings;

namespace Tarnwick.Laundry.Framework.Settings;

public interface ISettingsGroup
{
    void Init(SettingsStore store);
}
