namespace Fennox.Content;

/// <summary>What sets one zombie's voice apart from the plainest: its pitch and the size of its throat against his, and how
/// much more torn it is.</summary>
readonly record struct ZombieVoice(float Pitch, float Tract, float Rough)
{
    public static ZombieVoice Plain => new(1, 1, 0);
}
