/*
 * Turns each component hook into a diary line, after first running whatever action a test has set
 * for that hook.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Tests.Engine.Scenes;

/// <summary>Writes each hook it receives into a shared diary, and can act inside one.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    /// <summary>
    /// Keys are the exact hook text, so a focus change is keyed "focus False", not "focus".
    /// </summary>
    public Dictionary<string, Action> When { get; } = [];

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("started");

    protected override void OnUpdate() => Note("updated");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

    protected override void OnSuspendedChanged(bool isSuspended) => Note($"suspended {isSuspended}");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        // The action goes first, so lines it causes precede this one, and if it throws this line
        // is never written.
        When.GetValueOrDefault(hook)?.Invoke();
        diary.Add($"{name} {hook}");
    }
}
