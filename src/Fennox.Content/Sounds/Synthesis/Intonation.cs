namespace Fennox.Content;

/// <summary>How a voice's pitch runs, in hertz: from where it sets off, up or down to a turn, then to where it ends.</summary>
readonly record struct Intonation(float Start, float Turn, float End, float TurnAt = 0.2f)
{
    public float At(float progress) => progress < TurnAt
        ? Start * MathF.Pow(Turn / Start, progress / TurnAt)
        : Turn * MathF.Pow(End / Turn, (progress - TurnAt) / (1 - TurnAt));

    public Intonation Times(float factor) => new(Start * factor, Turn * factor, End * factor, TurnAt);
}
