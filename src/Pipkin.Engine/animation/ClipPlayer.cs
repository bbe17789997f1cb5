namespace Pipkin.Engine;

/// <summary>
/// Plays clips by name on its object and those below it. A higher track wins over a lower one where both move the
/// same thing; a clip that does not loop holds its last pose.
/// </summary>
public class ClipPlayer : Component
{
    const float BlendSeconds = 0.15f;

    sealed class Track
    {
        public readonly Queue<(Clip Clip, bool Loops)> Waiting = [];
        public Clip? Clip;
        public bool Loops;
        public float Time;
    }

    readonly Dictionary<string, Clip> clips = [];
    readonly Dictionary<string, Bone?> bones = [];
    readonly List<Track> tracks = [];
    float blend = 1;

    public bool IsUnscaled { get; set; }

    /// <summary>Raised each frame once the clips have posed the bones, so that a listener has the last word.</summary>
    public event Action? LocalPoseUpdated;

    public void AddClip(Clip clip, string? name = null) => clips[name ?? clip.Name] = clip;

    public Bone? FindBone(string name)
    {
        if (!bones.TryGetValue(name, out var bone))
        {
            var joint = name == "" ? Object : Object.Find(name);
            bones[name] = bone = joint is null ? null : new Bone(joint, isRoot: joint == Object);
        }
        return bone;
    }

    /// <summary>The name of the first track's clip, if it has one.</summary>
    public string? Playing() => tracks.ElementAtOrDefault(0)?.Clip?.Name;

    /// <summary>Replaces whatever the track plays or has queued, starting <paramref name="from"/> seconds in.</summary>
    public void Play(string clip, bool loop = false, int track = 0, float from = 0)
    {
        var chosen = TrackAt(track);
        chosen.Waiting.Clear();
        Begin(chosen, Named(clip), loop, from);
        ApplyPose();
    }

    /// <summary>Plays the clip on the first track when its last one ends; a looping one ends with its round.</summary>
    public void Queue(string clip, bool loop = false)
    {
        if (TrackAt(0).Clip is null)
            Play(clip, loop);
        else
            tracks[0].Waiting.Enqueue((Named(clip), loop));
    }

    public void ClearTrack(int track) => tracks[tracks.IndexOf(TrackAt(track))] = new Track();

    /// <summary>Stops every clip and leaves the bones as they are.</summary>
    public void ClearTracks() => tracks.Clear();

    public void ResetPose()
    {
        Rest();
        Apply(blend = 1);
    }

    protected internal override void Frame()
    {
        var time = IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        blend = MathF.Min(1, blend + time / BlendSeconds);
        foreach (var track in tracks)
            Advance(track, time);
        if (tracks.Count > 0)
            ApplyPose();
        LocalPoseUpdated?.Invoke();
    }

    void Advance(Track track, float time)
    {
        if (track.Clip is not { } clip || (track.Time += time) < clip.Seconds)
            return;
        if (track.Waiting.TryDequeue(out var next))
            Begin(track, next.Clip, next.Loops, from: 0);
        else
            track.Time = clip.Within(track.Time, track.Loops);
    }

    void Begin(Track track, Clip clip, bool loop, float from)
    {
        if (track.Clip is not null && HasStarted)
        {
            blend = 0;
            foreach (var bone in bones.Values)
                bone?.BlendedFrom = bone.Shown;
        }
        (track.Clip, track.Loops, track.Time) = (clip, loop, clip.Within(from, loop));
    }

    void ApplyPose()
    {
        Rest();
        foreach (var track in tracks)
        {
            if (track.Clip is not { } clip)
                continue;
            foreach (var curve in clip.Curves)
                if (FindBone(curve.Bone) is { } bone)
                    curve.Write(ref bone.Wanted, curve.At(clip.Seconds > 0 ? track.Time / clip.Seconds : 1));
            foreach (var swap in clip.Swaps)
                if (track.Time >= swap.From)
                    FindBone(swap.Bone)?.WantedPicture = swap.Picture;
        }
        Apply(blend);
    }

    void Rest()
    {
        foreach (var bone in bones.Values)
            if (bone is not null)
                (bone.Wanted, bone.WantedPicture) = (default, null);
    }

    void Apply(float share)
    {
        foreach (var bone in bones.Values)
            bone?.Apply(share);
    }

    Clip Named(string clip) =>
        clips.GetValueOrDefault(clip) ?? throw new ArgumentException($"{Object.Name} has no clip named \"{clip}\".");

    Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new Track());
        return tracks[index];
    }
}
