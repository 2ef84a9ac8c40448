/*
 * Sets animator parameters for the handlers built on it and reads back the state being played. A
 * subclass passes an AnimationProperty with a boxed value to SwitchAnimation, which picks the
 * setter by the property's call type. The setters are also public and take a bare hash, in which
 * case nothing checks that the parameter is of that type.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Extensions;

namespace Tarnwick.Laundry.Equipment.Devices.Animation;

/// <summary>Drives one animator through named parameters, and tells what it is playing.</summary>
public abstract class AnimationHandler : Component
{
    protected AnimationHandler(Animator animator) => Animator = animator;

    protected Animator Animator { get; }

    /// <summary>The value must be boxed as exactly the parameter's type; a trigger ignores it.</summary>
    public void SwitchAnimation(AnimationProperty property, object? value)
    {
        ArgumentNullException.ThrowIfNull(property);
        // The call type decides how the value is read: for a FLOAT pass 1f, not 1, since a boxed
        // int is not converted. A TRIGGER never looks at it, so callers pass null.
        switch (property.AnimationCallType)
        {
            case AnimationCallType.BOOL:
                Bool(property.Hash, value!);
                break;
            case AnimationCallType.TRIGGER:
                Trigger(property.Hash);
                break;
            case AnimationCallType.FLOAT:
                Float(property.Hash, value!);
                break;
            case AnimationCallType.INT:
                Int(property.Hash, value!);
                break;
            // A call type added to the enum ends here until it gets a case of its own.
            default:
                throw new ArgumentOutOfRangeException(nameof(property), $"Parameters are not set by {property.AnimationCallType}.");
        }
    }

    public void SetController(StateGraph controller) => Animator.Graph = controller;

    /// <summary>In seconds.</summary>
    public virtual float GetCurrentAnimationLength() => Animator.CurrentState.Length;

    public virtual State GetCurrentState() => Animator.CurrentState;

    /// <summary>
    /// The hash of the state being played, not that of a parameter.
    /// </summary>
    public virtual int GetHash() => Animator.CurrentState.Hash;

    public virtual bool IsInTransition() => Animator.IsInTransition;

    public void Bool(int hash, object value) => Animator.SetBool(hash, value.Unboxing<bool>());

    public void Trigger(int hash) => Animator.SetTrigger(hash);

    public void Int(int hash, object value) => Animator.SetInt(hash, value.Unboxing<int>());

    public void Float(int hash, object value) => Animator.SetFloat(hash, value.Unboxing<float>());
}
