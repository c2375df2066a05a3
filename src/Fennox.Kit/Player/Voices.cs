namespace Fennox.Kit;

/// <summary>
/// The player's own sounds.
/// They take turns on a few sources, so that a shot does not cut off the tail of the last.
/// </summary>
public sealed class Voices : Component
{
    readonly AudioSource[] sources = new AudioSource[8];
    int next;

    /// <param name="pitchRange">The pitch strays from 1 by up to this much, so that repeats do not sound alike.</param>
    public void Play(AudioClip? clip, float volume, float pitchRange = 0)
    {
        if (clip == null)
            return;
        var source = sources[next] ??= Entity.Add<AudioSource>();
        next = (next + 1) % sources.Length;
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, (1 + Rng.Range(-pitchRange, pitchRange)) * Time.Scale);
        source.Play();
    }
}
