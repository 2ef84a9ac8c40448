/*
 * Registers the licences by Level for LicensesService; two with the same level make ToDictionary
 * throw.
 */
using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Game.Licenses;

public sealed class LicensesDiInstaller(IReadOnlyList<LicenseConfig> licenses) : Installer
{
    public override void InstallBindings() =>
        Container.Bind<IReadOnlyDictionary<int, LicenseConfig>>(licenses.ToDictionary(license => license.Level));
}
