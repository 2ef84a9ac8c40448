/*
 * Keeps input bindings by type, so that a caller finds one by its class.
 */
namespace Tarnwick.Laundry.Player.Input.Bindings;

public interface IInputBinder
{
    void Bind<T>(T binding)
        where T : InputActionBinding;

    T GetBindingInstance<T>()
        where T : InputActionBinding;
}
