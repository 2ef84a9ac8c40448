using Tarnwick.Engine.Frames;

namespace Tarnwick.Engine.Navigation;

/// <summary>Walks every follower once a frame.</summary>
internal sealed class NavigationSystem
{
    // A placed machine sends everyone looking for a new path; spreading that over frames keeps any one from stalling.
    private const int SearchesPerFrame = 2;

    private int _nextToSearch;

    public NavigationSystem(FrameLoop loop) => loop.Add(FramePhase.Navigation, () => Step(loop.Delta));

    public PathGrid? Grid { get; set; }
    public List<PathFollower> Followers { get; } = [];
    public List<PathPatch> Patches { get; } = [];
    public List<PathBlocker> Blockers { get; } = [];

    private void Step(float delta)
    {
        if (Grid is null || delta <= 0f)
            return;

        for (int asked = 0, searches = 0; asked < Followers.Count && searches < SearchesPerFrame; asked++)
        {
            _nextToSearch = (_nextToSearch + 1) % Followers.Count;
            if (Followers[_nextToSearch].SearchIfNeeded(Grid))
                searches++;
        }

        foreach (var follower in Followers)
            follower.NotePosition();
        foreach (var follower in Followers)
            follower.Walk(Grid.Map, Followers, Blockers, delta);
        Separation.Apply(Grid, Followers, Blockers);
    }
}
