using Tarnwick.Laundry.Foundations.Diagnostics;

namespace Tarnwick.Laundry.Framework.Sound;

public enum HapticEnum;

/// <summary>The switch for vibration. The game has no vibrations, so there is nothing that it could play.</summary>
public sealed class HapticSource : Source<HapticEnum>
{
    private const string NoVibrations = "There are no vibrations to play.";

    public override void Play(HapticEnum value) => throw new NotSupportedException(NoVibrations);

    protected override void Enable() => this.LogInfo("Is enable");

    protected override void Disable() => this.LogInfo("Is disable");

    protected override ISourceNode<HapticEnum> CreateNode() => throw new NotSupportedException(NoVibrations);
}
