using Tarnwick.Engine.Injection;

namespace Tarnwick.Playtest;

/// <summary>An installer written on the spot, for composing a few services on a <see cref="Stage"/>.</summary>
public sealed class InlineInstaller(Action<Container> install) : Installer
{
    public override void InstallBindings() => install(Container);
}
