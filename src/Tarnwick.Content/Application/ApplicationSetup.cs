/*
 * Hangs the signal dispatcher and the run-wide installers under the given root, with the
 * installers all on one child object and localisation added ahead of the settings, whose default
 * language is chosen from the phrase book.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Saves.Notices;
using Tarnwick.Laundry.Framework.SceneLoading;

namespace Tarnwick.Content.Application;

/// <summary>What exists once per run, above both scenes.</summary>
public static class ApplicationSetup
{
    public static void Build(SceneObject root)
    {
        root.AddChild("Signals").Add(new Dispatcher());

        var installers = root.AddChild("Installers");
        installers.Add(new ApplicationInstaller());
        installers.Add(new PublisherInstaller());
        // The inner Add runs first, so the factory is already on the object when the installer
        // that takes it is made.
        installers.Add(new LocalizationInstaller(installers.Add(new PhraseLocalizationFactory(Languages.All))));
        installers.Add(new SettingsStoreInstaller());
        installers.Add(new SceneLoaderInstaller { LoadingScreenPrefab = LoadingScreen.Template });
        installers.Add(new SavingNoticeInstaller { Notice = SavingNoticeScreen.Template });
    }
}
