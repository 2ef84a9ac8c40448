namespace Tarnwick.Engine.Input.Devices;

public sealed class Touchscreen
{
    private readonly List<Finger> _fingers = [];
    private readonly Queue<(int Id, Vector2 Position, bool IsDown)> _reports = [];

    /// <summary>The fingers on the glass, oldest first, and those that lifted this frame.</summary>
    public IReadOnlyList<Finger> Fingers => _fingers;

    /// <summary>For the device port: a finger landed, moved or lifted.</summary>
    public void Report(int id, Vector2 position, bool isDown) => _reports.Enqueue((id, position, isDown));

    internal void Advance()
    {
        _fingers.RemoveAll(static finger => finger.Phase == FingerPhase.Released);
        for (var i = 0; i < _fingers.Count; i++)
            _fingers[i] = _fingers[i] with { Delta = Vector2.Zero, Phase = FingerPhase.Held };

        while (_reports.TryPeek(out var report) && TryApply(report.Id, report.Position, report.IsDown))
            _reports.Dequeue();
    }

    /// <summary>A finger that landed or lifted this frame takes its next report in the next, so that no tap is lost.</summary>
    private bool TryApply(int id, Vector2 position, bool isDown)
    {
        for (var i = 0; i < _fingers.Count; i++)
        {
            var finger = _fingers[i];
            if (finger.Id != id)
                continue;
            if (finger.Phase != FingerPhase.Held)
                return false;

            var delta = finger.Delta + position - finger.Position;
            _fingers[i] = new(id, position, delta, isDown ? FingerPhase.Held : FingerPhase.Released);
            return true;
        }

        if (isDown)
            _fingers.Add(new(id, position, Vector2.Zero, FingerPhase.Pressed));
        return true;
    }
}
