using Tarnwick.Laundry.Framework.Saves.Checks;

[assembly: AssemblyFixture(typeof(Tarnwick.Tests.SaveChecking))]

namespace Tarnwick.Tests;

/// <summary>
/// In every test, each save of the session is compared with the whole session written at once, so that a change that named
/// the wrong record, or none, fails whatever test plays it.
/// </summary>
public sealed class SaveChecking
{
    public SaveChecking() => SaveCheck.IsOn = true;
}
