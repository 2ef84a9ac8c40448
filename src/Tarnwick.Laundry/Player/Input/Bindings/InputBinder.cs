/*
 * Files each binding under the type argument of Bind, not its runtime type, so a lookup must name
 * that same type.
 */
namespace Tarnwick.Laundry.Player.Input.Bindings;

public sealed class InputBinder : IInputBinder
{
    private readonly Dictionary<Type, InputActionBinding> _bindings = [];

    /// <summary>
    /// A second binding of the same type replaces the first.
    /// </summary>
    public void Bind<T>(T binding)
        where T : InputActionBinding => _bindings[typeof(T)] = binding;

    public T GetBindingInstance<T>()
        where T : InputActionBinding =>
        _bindings.GetValueOrDefault(typeof(T)) as T ?? throw new ArgumentException("InputBinding does not contains");
}
