/*
 * Indexes the programmes' contents by type, once, at construction. Two contents of the same type
 * make ToDictionary throw.
 */
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Equipment.Devices.Configs;

public sealed class WashingMachinesConfigStorage(WashMacineTypeContentConfig config)
    : IWashingMachinesConfigStorage, IContainerConstructable
{
    public IReadOnlyDictionary<WashingMachineType, WashingTypeContent> WashingTypeContents { get; } =
        config.Contents.ToDictionary(content => content.Type);
}
