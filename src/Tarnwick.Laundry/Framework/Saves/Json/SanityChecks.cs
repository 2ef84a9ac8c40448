using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>
/// Makes reading fail on values that are good JSON but would break the game later: null where a public property or a
/// collection allows none, a number that is not finite or not in its <see cref="RangeAttribute"/>, a collection or a text
/// longer than its <see cref="MaxLengthAttribute"/>, an unknown enum member, anything that another
/// <see cref="ValidationAttribute"/> of the property refuses.
/// </summary>
/// <remarks>
/// A property is checked as it is set, so that a forgiving read (<see cref="Salvage"/>) can refuse that value alone; what a
/// constructor takes is checked once the object is whole. In a forgiving read, a collection sheds its null elements.
/// </remarks>
public sealed class SanityChecks : DefaultContractResolver
{
    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        NullabilityInfoContext nullability = new();
        foreach (var property in objectType.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (contract.Properties.FirstOrDefault(saved => saved.UnderlyingName == property.Name && !saved.Ignored) is not { } saved)
                continue;

            Rule rule = new(
                $"{objectType.Name}.{property.Name}",
                nullability.Create(property).ReadState != NullabilityState.NotNull,
                [.. property.GetCustomAttributes<ValidationAttribute>()]);
            if (saved is { Writable: true, ValueProvider: { } provider })
                saved.ValueProvider = new CheckedValue(provider, rule);
            contract.OnDeserializedCallbacks.Add((owner, _) => rule.Check(property.GetValue(owner)));
        }

        return contract;
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        if (!objectType.IsArray && objectType.IsAssignableTo(typeof(IList)))
            contract.OnDeserializedCallbacks.Add((list, context) => RefuseGaps((IList)list, context));
        return contract;
    }

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType)
    {
        var contract = base.CreateDictionaryContract(objectType);
        contract.OnDeserializedCallbacks.Add((dictionary, context) => RefuseGaps((IDictionary)dictionary, context));
        return contract;
    }

    private static void RefuseGaps(IList list, StreamingContext context)
    {
        for (var index = list.Count - 1; index >= 0; index--)
        {
            if (list[index] is not null)
                continue;
            Salvage.Refuse(context, $"[{index}]", "A collection cannot hold null.");
            list.RemoveAt(index);
        }
    }

    private static void RefuseGaps(IDictionary dictionary, StreamingContext context)
    {
        foreach (var key in dictionary.Keys.Cast<object>().Where(key => dictionary[key] is null).ToList())
        {
            Salvage.Refuse(context, $"[{key}]", "A collection cannot hold null.");
            dictionary.Remove(key);
        }
    }

    private sealed record Rule(string Name, bool AllowsNull, ValidationAttribute[] Checks)
    {
        public void Check(object? value)
        {
            if (value is null ? !AllowsNull : !IsSane(value))
                throw new JsonSerializationException($"{Name} cannot be {Describe(value)}.");
        }

        private bool IsSane(object value) => value switch
        {
            float number when !float.IsFinite(number) => false,
            double number when !double.IsFinite(number) => false,
            Enum member when !Enum.IsDefined(member.GetType(), member) => false,
            _ => Array.TrueForAll(Checks, check => check.IsValid(value)),
        };

        private static string Describe(object? value) => value switch
        {
            null => "null",
            string { Length: > 40 } text => $"a text of {text.Length} characters",
            ICollection collection => $"a collection of {collection.Count}",
            _ => FormattableString.Invariant($"{value}"),
        };
    }

    private sealed class CheckedValue(IValueProvider inner, Rule rule) : IValueProvider
    {
        public void SetValue(object target, object? value)
        {
            rule.Check(value);
            inner.SetValue(target, value);
        }

        public object? GetValue(object target) => inner.GetValue(target);
    }
}
