/*
 * Creates and binds the key handler, then hands it the permanent windows that carry a Navigatable.
 * InstallBindings must run before Init, which uses both fields it sets.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Framework.Navigation;

public sealed class UINavSubInstaller : SubInstaller
{
    private Container _container;
    private UINavInputHandler _handler;

    public override void InstallBindings(Container container)
    {
        _container = container;
        _handler = container.Create<UINavInputHandler>();
        container.BindAll(_handler);
    }

    public override void Init()
    {
        foreach (var window in _container.ResolveAll<IPermanentWindow>().OfType<Window>())
        {
            // Each is inserted at the front and Tick searches from the back, so of several
            // showing, the first added wins.
            if (window.Owner.Get<Navigatable>() is not null)
                _handler.AddPermanentMenu(window);
        }
    }
}
