namespace Tarnwick.Engine.Animation;

/// <summary>
/// Standing that turns into walking with speed. Below <paramref name="walkSpeed"/> the stride shortens and above it the steps
/// quicken, so that the feet keep up with the ground.
/// </summary>
/// <param name="walkSpeed">The metres a second that the walk clip covers as written.</param>
public sealed class WalkBlend(Clip idle, Clip walk, float walkSpeed) : Motion
{
    internal override Clip Main => idle;
    internal Clip Walk => walk;
    internal float WalkSpeed => walkSpeed;
}
