namespace Fennox.Sdk;

/// <summary>One ad on the screen. Behind any but a banner the game is suspended and silent.</summary>
public sealed class HouseAd(AdKind kind) : Component
{
    public const float VideoSeconds = 5;
    public const float BannerSeconds = 45;

    public event Action<AdStage>? Reached;

    public AdKind Kind => kind;

    /// <summary>The ad itself, which takes the clicks on it.</summary>
    public required Entity Body { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Seconds on the screen of a window that has the focus.</summary>
    public float Age { get; private set; }

    protected override void OnCreate()
    {
        CloseButton.Clicked += () => Reached?.Invoke(kind == AdKind.Banner ? AdStage.CloseTapped : AdStage.Closed);
        Body.Add<HouseAdTarget>().Clicked = () => Reached?.Invoke(AdStage.Clicked);
    }

    protected override void OnEnable() => Time.SetSuspended(this, kind != AdKind.Banner);

    protected override void OnDisable() => Time.SetSuspended(this, false);

    protected override void OnUpdate()
    {
        if (!World.Current.HasFocus)
            return;
        Age += MathF.Min(Time.RealDelta, GameTime.LongestFrame);
        switch (kind)
        {
            case AdKind.RewardedVideo when Age >= VideoSeconds:
                Reached?.Invoke(AdStage.VideoEnded);
                Reached?.Invoke(AdStage.Rewarded);
                Reached?.Invoke(AdStage.Closed);
                break;
            case AdKind.Banner when Age >= BannerSeconds:
                Reached?.Invoke(AdStage.Refreshed);
                break;
            case AdKind.Interstitial or AdKind.AppOpen when Input.WasPressed(Key.Escape) && CloseButton.Press():
                Input.Consume(Key.Escape);
                break;
        }
    }

    /// <summary>
    /// Unlike a button it does not light up: the things advertised are made up, so a click is counted and leads nowhere.
    /// </summary>
    sealed class HouseAdTarget : PointerTarget
    {
        public Action? Clicked;

        protected override void OnClick(Vector2 pixel) => Clicked?.Invoke();
    }
}
