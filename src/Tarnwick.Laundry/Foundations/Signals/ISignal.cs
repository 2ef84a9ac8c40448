namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>A mark that a signal may carry. The hub takes any value type, with or without it.</summary>
public interface ISignal;
