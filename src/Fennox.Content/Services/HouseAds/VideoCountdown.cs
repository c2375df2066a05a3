namespace Fennox.Content;

/// <summary>Shows how much of a rewarded video is left.</summary>
sealed class VideoCountdown(HouseAd ad, Label seconds, Image ring, Slider bar) : Component
{
    int shown;

    protected override void OnLateUpdate()
    {
        bar.Value = ad.Age / HouseAd.VideoSeconds;
        ring.FillAmount = 1 - bar.Value;
        if ((int)MathF.Ceiling(HouseAd.VideoSeconds - ad.Age) is var left && left != shown)
            seconds.Text = (shown = left).ToString();
    }
}
