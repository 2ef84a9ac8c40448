using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>
/// Makes reading fail on values that are good JSON but would break the game later: null where a public property or a
/// collection allows none, a number that is not finite or not in its <see cref="RangeAttribute"/>, a collection longer than its
/// <see cref="MaxLengthAttribute"/>, an unknown enum member.
/// </summary>
public sealed class SanityChecks : DefaultContractResolver
{
    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        NullabilityInfoContext nullability = new();
        foreach (var property in objectType.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!contract.Properties.Any(saved => saved.UnderlyingName == property.Name && !saved.Ignored))
                continue;

            var allowsNull = nullability.Create(property).ReadState != NullabilityState.NotNull;
            var range = property.GetCustomAttribute<RangeAttribute>();
            var length = property.GetCustomAttribute<MaxLengthAttribute>();
            contract.OnDeserializedCallbacks.Add((owner, _) =>
            {
                var value = property.GetValue(owner);
                if (value is null ? !allowsNull : !IsSane(value, range, length))
                    throw new JsonSerializationException($"{objectType.Name}.{property.Name} cannot be {value ?? "null"}.");
            });
        }

        return contract;
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        if (!objectType.IsArray)
            contract.OnDeserializedCallbacks.Add((list, _) => RefuseGaps((IEnumerable)list));
        return contract;
    }

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType)
    {
        var contract = base.CreateDictionaryContract(objectType);
        contract.OnDeserializedCallbacks.Add((dictionary, _) => RefuseGaps(((IDictionary)dictionary).Values));
        return contract;
    }

    private static bool IsSane(object value, RangeAttribute? range, MaxLengthAttribute? length) => value switch
    {
        float number when !float.IsFinite(number) => false,
        ICollection collection when length is not null => collection.Count <= length.Length,
        Enum member => Enum.IsDefined(member.GetType(), member),
        _ => range?.IsValid(value) != false,
    };

    private static void RefuseGaps(IEnumerable elements)
    {
        if (elements.Cast<object?>().Contains(null))
            throw new JsonSerializationException("A collection cannot hold null.");
    }
}
