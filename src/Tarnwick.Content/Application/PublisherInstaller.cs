using Newtonsoft.Json;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Screens;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Content.Application;

/// <summary>
/// Reads the optional file of links and service keys, which keeps them out of the source. The game never writes it.
/// </summary>
public sealed class PublisherInstaller : Installer
{
    public const string FileName = "Publisher.json";

    private static readonly JsonSerializerSettings KeepDefaults = new() { NullValueHandling = NullValueHandling.Ignore };

    public override void InstallBindings()
    {
        Container.Bind(Read(Container.Resolve<DataFolder>().Read(FileName)) ?? new());
        Container.Bind<URLStorage>();
    }

    private static PublisherSettings? Read(string? text)
    {
        try
        {
            return JsonConvert.DeserializeObject<PublisherSettings>(text ?? "", KeepDefaults);
        }
        catch (JsonException)
        {
            // The parser's message may quote a key.
            Log.Error($"{FileName} is not valid, and is ignored.");
            return null;
        }
    }
}
