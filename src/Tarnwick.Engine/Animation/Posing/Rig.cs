using System.Runtime.InteropServices;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Animation.Posing;

/// <summary>The joints of one model that its clips have needed so far. What no clip has named is never touched.</summary>
internal sealed class Rig(SceneObject root)
{
    private readonly List<Channel> _channels = [];
    private readonly Dictionary<Clip, Channel?[]> _channelsByClip = [];

    public SceneObject Root => root;

    /// <summary>Takes charge of an aspect of a joint. A joint that the model lacks is a mistake in the content.</summary>
    public Channel? Claim(string name, Aspect aspect)
    {
        if ((name == Clip.Self ? root : root.Find(name)) is not { } joint)
        {
            Log.Error($"{root} has no joint \"{name}\" to animate.");
            return null;
        }

        if (_channels.Find(each => each.Joint == joint && each.Aspect == aspect) is not { } channel)
            _channels.Add(channel = new(joint, aspect));
        return channel;
    }

    public void Add(Clip clip, double seconds, float weight)
    {
        if (weight <= 0f)
            return;

        var laps = seconds / clip.Length;
        var fraction = (float)(clip.IsLooping ? laps - Math.Floor(laps) : Math.Min(laps, 1));
        var channels = _channelsByClip.GetValueOrDefault(clip) ?? ClaimAll(clip);
        for (var i = 0; i < channels.Length; i++)
            channels[i]?.Add(clip.Tracks[i].At(fraction), weight);
    }

    public void CloseLayer()
    {
        foreach (var channel in CollectionsMarshal.AsSpan(_channels))
            channel.CloseLayer();
    }

    /// <summary>Poses the joints as the layers since the last call add up: at rest if there were none.</summary>
    public void Show()
    {
        foreach (var channel in CollectionsMarshal.AsSpan(_channels))
            channel.Show();
    }

    private Channel?[] ClaimAll(Clip clip) =>
        _channelsByClip[clip] = [.. clip.Tracks.Select(track => Claim(track.Joint, track.Aspect))];
}
