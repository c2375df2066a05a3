namespace Fennox.Content;

// What is the same at every start is made ahead of time: each sound plays from its recording in Sounds/Baked, and only
// one whose recording is missing or does not fit is made from its recipe. `./tool.sh bake-sounds` records them afresh.
public static partial class Sounds
{
    public const string RecordingFolder = "Sounds/Baked/";

    static Sounds()
    {
        foreach (var clip in All)
            clip.Record(() => Recorded(clip));
    }

    public static string RecordingOf(AudioClip clip) => $"{RecordingFolder}{clip.Name}.sound";

    /// <summary>The recording built in for a clip, if there is a whole one.</summary>
    public static Recording? Recorded(AudioClip clip)
    {
        var file = typeof(Sounds).Assembly.GetManifestResourceStream(RecordingOf(clip));
        try
        {
            return file == null ? null : new Recording(file);
        }
        catch (InvalidDataException)
        {
            file!.Dispose();
            return null;
        }
    }
}
