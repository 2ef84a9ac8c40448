/*
 * Checks how services marked by an interface reach the container. One test compares the game's own
 * list with what reflection finds in its assembly; the other feeds a list of small private classes
 * to both installers and looks at what was bound.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Foundations;

public sealed class ConventionBindingTests
{
    [Fact]
    public void EveryMarkedClassOfTheGameIsListedOnce()
    {
        // Abstract classes are left out because they cannot be instantiated, so a marked base
        // class needs no entry in the list.
        var marked = typeof(MarkedServices).Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false }
            && (type.IsAssignableTo(typeof(IContainerConstructable))
                || type.IsAssignableTo(typeof(IEarlyContainerConstructable))));

        // Both sides are sorted and compared as sequences, so a missing, surplus or doubled entry
        // fails the test, while the order of the list does not matter.
        Assert.Equal(marked.Select(type => type.FullName).Order(), MarkedServices.Gameplay.Select(type => type.FullName).Order());
    }

    [Fact]
    public void EachInstallerBindsItsOwnMarkerInListOrderAsOneInstance()
    {
        using var stage = new Stage();
        // Mixed on purpose: Ordinary is marked but abstract, Stage has no marker, and Early stands
        // behind one that the other installer binds.
        Type[] services = [typeof(Second), typeof(Ordinary), typeof(Early), typeof(First), typeof(Stage)];

        stage.Open(root =>
        {
            root.Add(new EarlyContainerConstructableInstaller(services));
            root.Add(new ContainerConstructableInstaller(services));
        });

        var hooked = stage.Container.ResolveAll<IInitializable>();
        // Early leads although it is third in the list, since its installer was added first.
        // Second precedes First as in the list.
        Assert.Equal([typeof(Early), typeof(Second), typeof(First)], hooked.Select(service => service.GetType()));
        // The class and its marker interface must lead to the same object, not to one each.
        Assert.Same(stage.Container.Resolve<Early>(), stage.Container.Resolve<IEarlyContainerConstructable>());
        Assert.True(stage.Container.Resolve<First>().IsInitialised);
        Assert.False(stage.Container.TryResolve<Stage>(out _));
    }

    private abstract class Service : IInitializable
    {
        public bool IsInitialised { get; private set; }

        public void Initialize() => IsInitialised = true;
    }

    private abstract class Ordinary : Service, IContainerConstructable;

    private sealed class Early : Service, IEarlyContainerConstructable;

    private sealed class First : Ordinary;

    private sealed class Second : Ordinary;
}
