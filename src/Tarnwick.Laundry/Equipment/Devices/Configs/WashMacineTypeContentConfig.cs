using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Equipment.Devices.Configs;

public readonly record struct WashingTypeContent(WashingMachineType Type, Sprite Icon, Phrase NameTerm);

/// <summary>The icon and the name of each washing programme.</summary>
public sealed record WashMacineTypeContentConfig(IReadOnlyList<WashingTypeContent> Contents);
