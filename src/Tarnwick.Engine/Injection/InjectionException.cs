namespace Tarnwick.Engine.Injection;

/// <summary>A container could not supply something. The message names the chain of classes that asked.</summary>
public sealed class InjectionException(string message) : InvalidOperationException(message);
