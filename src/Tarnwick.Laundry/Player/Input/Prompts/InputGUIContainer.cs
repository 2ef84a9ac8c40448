/*
 * Indexes the configured prompts by control path once, at construction, and answers lookups from
 * that index.
 */
using Tarnwick.Engine.Logging;

namespace Tarnwick.Laundry.Player.Input.Prompts;

public sealed class InputGUIContainer(InputConfig config)
{
    /// <summary>
    /// Paths must be unique, since ToDictionary throws on a repeated key.
    /// </summary>
    private readonly Dictionary<string, InputGUIPrompt> _cachedPrompts = config.InputGUIPrompts.ToDictionary(each => each.Path);

    public InputGUIPrompt? GetPrompt(string inputPath)
    {
        // An unknown path is logged and gives null, not an exception, so callers must accept a
        // missing prompt.
        if (!_cachedPrompts.TryGetValue(inputPath, out var prompt))
            Log.Error("Input prompt does not exist");
        return prompt;
    }
}
