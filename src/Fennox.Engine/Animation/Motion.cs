namespace Fennox.Engine;

/// <summary>What a state plays: an <see cref="AnimationClip"/> or a <see cref="MotionBlend"/>.</summary>
public abstract class Motion
{
    public abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Lists the clips that play under these parameters, with their shares of <paramref name="weight"/>.</summary>
    internal abstract void Weigh(AnimationParameters parameters, float weight, List<(AnimationClip Clip, float Weight)> into);
}
