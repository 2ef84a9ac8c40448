using System.ComponentModel.DataAnnotations;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>A number that must be the value of a member of an enum, for a record that saves the member as a number.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DefinedInAttribute(Type members) : ValidationAttribute
{
    public override bool IsValid(object? value) => value is int number && Enum.IsDefined(members, number);
}
