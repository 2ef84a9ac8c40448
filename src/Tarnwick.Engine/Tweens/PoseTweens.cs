using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Tweens;

/// <summary>Tweens of an object's position, rotation and scale. Rotations go the shortest way.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public ValueTween TweenPosition(Vector3 end, float seconds) =>
            ValueTween.Toward(target, end, seconds, () => target.Position, now => target.Position = now, Vector3.Lerp);

        public ValueTween TweenLocalPosition(Vector3 end, float seconds) =>
            ValueTween.Toward(target, end, seconds, () => target.LocalPosition, now => target.LocalPosition = now, Vector3.Lerp);

        public ValueTween TweenRotation(Quaternion end, float seconds) =>
            ValueTween.Toward(target, end, seconds, () => target.Rotation, now => target.Rotation = now, Turn);

        public ValueTween TweenLocalRotation(Quaternion end, float seconds) =>
            ValueTween.Toward(target, end, seconds, () => target.LocalRotation, now => target.LocalRotation = now, Turn);

        public ValueTween TweenScale(Vector3 end, float seconds) =>
            ValueTween.Toward(target, end, seconds, () => target.LocalScale, now => target.LocalScale = now, Vector3.Lerp);

        public ValueTween TweenScale(float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

        /// <summary>Moves to a world point in an arc that rises <paramref name="height"/> above the straight way.</summary>
        public ValueTween JumpTo(Vector3 end, float height, float seconds) => ValueTween.Toward(
            target, end, seconds, () => target.Position, now => target.Position = now,
            (from, to, t) => Arc(from, to, height, t));

        /// <summary>The same arc in the parent's space, so that it lands true on a parent that moves.</summary>
        public ValueTween JumpToLocal(Vector3 end, float height, float seconds) => ValueTween.Toward(
            target, end, seconds, () => target.LocalPosition, now => target.LocalPosition = now,
            (from, to, t) => Arc(from, to, height, t));

        public ValueTween ShakePosition(Shake shake, float seconds) => Swing(
            target, shake.Roll(seconds, Dice.Shared), seconds,
            () => target.LocalPosition,
            (rest, offset) => target.LocalPosition = rest + (shake.Snapping ? Vector3.Round(offset) : offset));

        /// <summary>The strength is in degrees of pitch, yaw and roll.</summary>
        public ValueTween ShakeRotation(Shake shake, float seconds) => Swing(
            target, shake.Roll(seconds, Dice.Shared), seconds,
            () => target.LocalRotation, (rest, offset) => target.LocalRotation = rest * Quaternion.FromEuler(offset));

        public ValueTween ShakeScale(Shake shake, float seconds) => SwingScale(target, shake.Roll(seconds, Dice.Shared), seconds);

        /// <summary>Knocks the scale out by <paramref name="punch"/> and lets it spring back.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">From 0 to 1: how far the swings back go past the scale at rest.</param>
        public ValueTween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) => SwingScale(
            target, new(vibrato, seconds, (swing, strength) => punch * strength * (swing % 2 == 0 ? 1f : -elasticity)), seconds);

        /// <summary>Stops every tween of this object and its components where it is.</summary>
        public void StopTweens() => World.Current.Tweens.StopAllOf(target);
    }

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.Up * (4f * height * t * (1f - t));

    private static Quaternion Turn(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    private static ValueTween SwingScale(SceneObject target, Swings swings, float seconds) =>
        Swing(target, swings, seconds, () => target.LocalScale, (rest, offset) => target.LocalScale = rest + offset);

    private static ValueTween Swing<T>(
        SceneObject target, Swings swings, float seconds, Func<T> read, Action<T, Vector3> write) =>
        new ValueTween(target, seconds, () =>
        {
            var rest = read();
            return t => write(rest, swings.At(t));
        }).Eased(Ease.Linear);
}
