namespace Tarnwick.Laundry.Npc.Traffic;

/// <summary>Glances at a car now and then, and once it is found on its side looks every second to see if it stays so.</summary>
internal sealed class FlipWatch
{
    private const int Looks = 10;
    private const float SecondsBetweenLooks = 1f;
    private const float SecondsBetweenChecks = 10f;

    private float _secondsToNextLook;
    private int _timesFoundFlipped;

    public void Reset() => (_secondsToNextLook, _timesFoundFlipped) = (0f, 0);

    public bool HasLainTooLong(TrafficCar car, float seconds)
    {
        _secondsToNextLook -= seconds;
        if (_secondsToNextLook > 0f)
            return false;

        var isHopeless = _timesFoundFlipped == Looks;
        (_secondsToNextLook, _timesFoundFlipped) = !isHopeless && car.IsCarFlipedOver()
            ? (SecondsBetweenLooks, _timesFoundFlipped + 1)
            : (SecondsBetweenChecks, 0);
        return isHopeless;
    }
}
