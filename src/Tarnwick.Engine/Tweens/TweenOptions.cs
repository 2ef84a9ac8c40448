using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Tweens;

/// <summary>What can be chained onto any newly made tween.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Keeps the tween playing through a pause.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Puts off the start.</summary>
        public T After(float seconds)
        {
            tween.Postpone(Math.Max(0f, seconds));
            return tween;
        }

        /// <summary>Runs <paramref name="action"/> when the tween completes, and never if it is stopped.</summary>
        public T Then(Action action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Stops the tween when that object is destroyed, and lets it outlive the scene if the object does.</summary>
        public T TiedTo(SceneObject owner, bool completeWhenInactive = false)
        {
            (tween.Tie, tween.CompletesWhenTieIsInactive) = (owner, completeWhenInactive);
            return tween;
        }
    }
}
