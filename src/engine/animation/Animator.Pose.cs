namespace Durvik.Engine;

public sealed partial class Animator
{
    private BoundTrack[]? _tracks;

    /// <summary>The clip has played out and its last pose is written, so other code may move those nodes again.</summary>
    private bool _isPosed;

    /// <summary>Poses a rig even in frames that nobody sees.</summary>
    [Setting]
    public bool AlwaysPose { get; set; }

    /// <summary>Writes the current state's pose now, without waiting for the frame to do so.</summary>
    public void Pose()
    {
        if (Clip is not { } clip)
            return;
        var time = (float)(clip is { Loop: true, Length: > 0 } ? _time % clip.Length : Math.Min(_time, clip.Length));
        var blend = IsInTransition ? Ease.Smooth.At(1 - _fadeLeft / clip.Fade) : 1;
        _isPosed = !clip.Loop && _time >= clip.Length && !IsInTransition;

        var tracks = _tracks ??= Array.ConvertAll(Set!.Channels, Bind);
        for (var i = 0; i < tracks.Length; i++)
        {
            ref var track = ref tracks[i];
            var keys = clip.ByChannel[i];
            if (track.Write is null || (keys?.At(time) ?? track.Channel.Rest) is not { } value)
                continue;
            if (blend < 1 && track.BlendFrom is { } from)
                value = Vector4.Lerp(track.Channel.IsAngle ? NearestTurn(from, value) : from, value, blend);

            // A bone at rest is written once only: it may share its node with a channel that this clip does drive.
            if (keys is not null || value != track.Written)
                track.Write(value);
            track.Written = value;
        }
    }

    /// <summary>The same angles, by whole turns as near as they come to the goal, so that a spin does not unwind.</summary>
    private static Vector4 NearestTurn(Vector4 angles, Vector4 goal) => angles + Vector4.Round((goal - angles) / 360) * 360;

    private BoundTrack Bind(Channel channel)
    {
        var write = ChannelWriters.Bind(channel, Node);
        if (write is null && !Set!.IsRig)
            Log.Fault($"{Node.Path} animates {channel}, which it does not have");
        return new BoundTrack(channel, write) { Written = channel.Rest };
    }

    private void BeginBlend()
    {
        _isPosed = false;
        foreach (ref var track in _tracks.AsSpan())
            track.BlendFrom = track.Channel.Kind == ChannelKind.Active ? null : track.Written;
    }

    private record struct BoundTrack(Channel Channel, Action<Vector4>? Write)
    {
        public Vector4? Written { get; set; }

        public Vector4? BlendFrom { get; set; }
    }
}
