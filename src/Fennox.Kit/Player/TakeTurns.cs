namespace Fennox.Kit;

/// <summary>Picks one of several takes of a sound at random, but never the one just heard, which the ear would catch.</summary>
public sealed class TakeTurns
{
    AudioClip? last;

    public AudioClip? Next(IReadOnlyList<AudioClip> takes)
    {
        if (takes.Count <= 1)
            return last = takes.FirstOrDefault();
        var heard = takes.Count - 1;
        while (heard >= 0 && takes[heard] != last)
            heard--;
        var pick = Rng.Int(0, heard < 0 ? takes.Count : takes.Count - 1);
        return last = takes[heard >= 0 && pick >= heard ? pick + 1 : pick];
    }
}
