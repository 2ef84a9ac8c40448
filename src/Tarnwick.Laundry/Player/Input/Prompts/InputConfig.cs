/*
 * Carries the key prompts that InputGUIContainer indexes by path.
 */
namespace Tarnwick.Laundry.Player.Input.Prompts;

public sealed record InputConfig(IReadOnlyList<InputGUIPrompt> InputGUIPrompts);
