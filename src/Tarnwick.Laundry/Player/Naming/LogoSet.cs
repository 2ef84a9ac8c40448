using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Player.Naming;

/// <summary>One emblem: its picture for the popup and its model for the sign. The entry of <see cref="LogoEnum.NONE"/> has no model.</summary>
public readonly record struct LogoSet(Sprite? Sprite, Template? Model, LogoEnum LogoEnum);

/// <summary>One entry for each <see cref="LogoEnum"/> value, none left out.</summary>
public sealed class LogoConfig(IReadOnlyList<LogoSet> content)
{
    public IReadOnlyList<LogoSet> Content { get; } = content;
}
