namespace Tarnwick.Laundry.Framework.Lifecycle;

public interface IPauseToggler
{
    /// <summary>Pauses or resumes, with the pause menu.</summary>
    void TogglePauseState(bool isEnable);

    /// <summary>Pauses or resumes without the pause menu.</summary>
    void ImmediateTogglePauseState(bool isEnable);
}
