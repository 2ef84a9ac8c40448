using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Bubbles;

public sealed class ClientBubblesInstaller : Installer
{
    public required IReadOnlyList<ClientBubbleData> Bubbles { get; init; }

    /// <summary>Two bubbles for one type are a mistake in the content.</summary>
    public override void InstallBindings() =>
        Container.Bind<IReadOnlyDictionary<ClientBubbleType, Template>>(Bubbles.ToDictionary(static data => data.Type, static data => data.Prefab));
}
