namespace Lexivo.Engine;

/// <summary>
/// The nodes that a component's clips have keyed, with their rest poses. It is authored so that the clone of a figure
/// in mid-stride has the same rest pose as its original.
/// </summary>
[Authored]
sealed class Rig
{
    const float FullTurn = 360;

    [Authored] readonly List<Channel> _channels = [];
    readonly Dictionary<Clip, Channel?[]> _bindings = [];
    Clip? _clip;
    Channel?[] _channelOfTrack = [];

    /// <summary>Changes to another clip, or to none. The pose as it stands is what a fade starts from.</summary>
    public void Take(Clip? clip, SceneObject root)
    {
        _clip = clip;
        _channelOfTrack = clip is null ? [] : _bindings.GetValueOrDefault(clip) ?? Bind(clip, root);
        foreach (var channel in _channels)
            (channel.Before, channel.IsKeyed) = (channel.Shown, false);
        foreach (var channel in _channelOfTrack)
            channel?.IsKeyed = channel.IsPosed = true;
    }

    /// <summary>Shows the clip at a moment. A node that it does not key goes back to rest and is then left alone.</summary>
    public void Pose(float moment, float weight)
    {
        foreach (var channel in _channels)
            channel.Goal = channel.Rest;
        for (var i = 0; i < _channelOfTrack.Length; i++)
        {
            if (_channelOfTrack[i] is { } channel)
                channel.Goal = _clip!.Tracks[i].Apply(channel.Goal, moment);
        }

        // Showing a node runs other people's code, which may play another clip and so add channels.
        for (var i = 0; i < _channels.Count; i++)
        {
            if (_channels[i].IsPosed)
                _channels[i].Show(weight);
        }
    }

    Channel?[] Bind(Clip clip, SceneObject root) => _bindings[clip] = [.. clip.Tracks.Select(track => ChannelFor(track, root))];

    Channel? ChannelFor(Track track, SceneObject root)
    {
        if ((track.Path == "" ? root : Search(root, track.Path)) is not { } node)
            return null;

        var channel = _channels.Find(each => each.Node == node && each.Aspect == track.Aspect);
        if (channel is null)
        {
            var rest = node.Read(track.Aspect);
            _channels.Add(channel = new() { Node = node, Aspect = track.Aspect, Rest = rest, Shown = rest });
        }
        return channel;
    }

    static SceneObject? Search(SceneObject from, string path)
    {
        var found = from.Find(path);
        for (var i = 0; found is null && i < from.Children.Length; i++)
            found = Search(from.Children[i], path);
        return found;
    }

    /// <summary>One aspect of one node.</summary>
    [Authored]
    sealed class Channel
    {
        public SceneObject Node = null!;
        public Aspect Aspect;
        public Vector4 Rest, Before, Goal, Shown;
        public bool IsKeyed, IsPosed;

        public void Show(float weight)
        {
            var way = Goal - Before;
            if (Aspect == Aspect.Angles)
                way -= Vector4.Round(way / FullTurn) * FullTurn;

            Shown = Goal - way * (1 - weight);
            IsPosed = IsKeyed || weight < 1;
            Node.Write(Aspect, Shown);
        }
    }
}
