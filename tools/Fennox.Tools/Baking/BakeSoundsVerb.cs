using System.CommandLine;

namespace Fennox.Tools;

sealed class BakeSoundsVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command(
            "bake-sounds", "Records every sound from its recipe into the files that the game is built with, after a change.");
        command.SetAction(_ =>
        {
            var clips = Sounds.All.ToArray();
            // Each is made anew to compare; only those that changed, in their samples or in how they are kept, are
            // written, so that the rest stay as they are.
            Parallel.ForEach(clips.OrderByDescending(clip => clip.Length), clip =>
            {
                var made = Recording.Make(clip.Samples, clip.Channels);
                if (!made.AsSpan().SequenceEqual(Stored(clip)))
                    ContentFolder.Write(Sounds.RecordingOf(clip), made);
            });
            var kept = clips.Select(clip => Path.GetFileName(Sounds.RecordingOf(clip))).ToHashSet();
            foreach (var file in ContentFolder.Files(Sounds.RecordingFolder).Where(file => !kept.Contains(file.Name)))
            {
                file.Delete();
                Console.WriteLine($"{file.FullName}: gone");
            }
        });
        return command;
    }

    static byte[] Stored(AudioClip clip)
    {
        using var file = typeof(Sounds).Assembly.GetManifestResourceStream(Sounds.RecordingOf(clip));
        using var copy = new MemoryStream();
        file?.CopyTo(copy);
        return copy.ToArray();
    }
}
