namespace Fennox.Sdk;

/// <summary>
/// Loops an MP4 file without sound on its entity's <see cref="Image"/>, which stays off until there is a frame to show.
/// </summary>
/// <param name="width">With the height, the size in pixels that the video is scaled and cropped to.</param>
public sealed class VideoPlayer(int width, int height) : Component
{
    static bool hasComplained;

    readonly Texture picture = new(width, height) { Mipmaps = false };
    VideoDecoder? decoder;
    Image image = null!;
    float untilNextFrame;

    static VideoPlayer() => Statics.ResetWithEachWorld(typeof(VideoPlayer));

    /// <summary>The program that decodes, looked for on the PATH.</summary>
    public string Program { get; set; } = "ffmpeg";

    /// <summary>The file's path. It plays from the start whenever this is set, and whenever the player is enabled.</summary>
    public string? Source
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                OnEnable();
        }
    }

    public bool IsPlaying => decoder != null;

    protected override void OnCreate() => (image = Entity.Require<Image>()).Sprite = picture;

    protected override void OnEnable()
    {
        Stop();
        decoder = Source == null ? null : new VideoDecoder(Program, Source, width, height);
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (decoder?.Failure is { } failure)
        {
            if (!hasComplained)
                Log.Warning($"Videos are shown by name only: {failure}");
            hasComplained = true;
            Stop();
        }

        untilNextFrame -= Time.IsSuspended ? 0 : Time.RealDelta;
        while (untilNextFrame <= 0 && decoder?.TryTake(picture.Pixels) == true)
        {
            untilNextFrame += 1f / VideoDecoder.FrameRate;
            picture.MarkChanged();
            image.Enabled = true;
        }

        // A decoder that falls behind slows the video down; it does not make it race later.
        untilNextFrame = MathF.Max(untilNextFrame, 0);
    }

    void Stop()
    {
        decoder?.Dispose();
        (decoder, untilNextFrame, image.Enabled) = (null, 0, false);
    }
}
