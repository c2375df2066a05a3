namespace Fennox.Game;

/// <summary>A level without an ad network: nothing shows and no video is ever ready.</summary>
static class NoAds
{
    extension(VQ_AdServices ads)
    {
        public bool HasRwdAd() => false;
        public void ShowRwdAd() { }
        public void ShowIntAd() { }
        public void ShowHomBnrAd(bool isNewRequest) { }
        public void HideHomBnrAd() { }
        public void ShowGamBnrAd(bool isNewRequest) { }
        public void HideGamBnrAd() { }
    }
}
