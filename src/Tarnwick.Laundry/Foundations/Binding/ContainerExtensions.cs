using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Foundations.Binding;

public static class ContainerExtensions
{
    /// <summary>Binds the classes that carry one of the markers, in order, each to itself and all its interfaces.</summary>
    public static void Configure(this Container container, IEnumerable<Type> classes, params ReadOnlySpan<ConfigureType> markers)
    {
        foreach (var type in classes.Where(each => each is { IsClass: true, IsAbstract: false }))
        {
            foreach (var marker in markers)
            {
                if (type == marker.ConfiguredType || !type.IsAssignableTo(marker.ConfiguredType))
                    continue;

                var binding = container.BindAll(type);
                if (!marker.Lazy)
                    binding.Eager();
                break;
            }
        }
    }
}
