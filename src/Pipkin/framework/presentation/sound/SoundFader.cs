namespace Pipkin;

/// <summary>Fades one source out, stops it and gives it its volume back.</summary>
sealed class SoundFader
{
    const float Seconds = 0.5f;

    Tween? latest;
    float defaultVolume;

    public Tween FadeOut(SoundSource source)
    {
        var channel = source.Channel;
        // A fade that joins another finds the volume already lowered, and must not take that for the one to restore.
        if (latest is not { IsRunning: true })
            defaultVolume = channel.Volume;

        return latest = Tween.Value(channel.Volume, 0, Seconds, volume => channel.Volume = volume)
            .OwnedBy(source.Object)
            .Then(channel.Stop)
            .Then(() => channel.Volume = defaultVolume);
    }
}
