/*
 * Each button records its answer with VQ_SocialServices and then closes the dialog through Answer.
 * While the dialog is up, it keeps that service's isShowingReviewUi raised.
 */
namespace Fennox.Game;

/// <summary>The rate-us dialog.</summary>
public sealed class VQ_ReviewUi : ServiceDialog
{
    public required Button cancelBtn, laterBtn, reviewBtn;
    public required Image bg;
    public required Entity panel;
    public AudioClip? openSound;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnPress(cancelBtn, () => Answer(service => service.OnCancelBtnClicked()));
        OnPress(laterBtn, () => Answer(service => service.OnLaterBtnClicked()));
        OnPress(reviewBtn, () => Answer(service => service.OnReviewBtnClicked()));
    }

    protected override void OnEnable()
    {
        Present(bg, panel);
        VQ_SocialServices.instance?.isShowingReviewUi = true;
        MySoundUtility.Play2DSound(openSound);
    }

    /// <summary>
    /// The answer is recorded and the flag lowered before the panel starts to hide. Without a
    /// service the dialog still closes, and nothing is recorded.
    /// </summary>
    void Answer(Action<VQ_SocialServices> record)
    {
        if (VQ_SocialServices.instance is { } service)
        {
            record(service);
            service.isShowingReviewUi = false;
        }
        Dismiss(bg, panel, Entity.Destroy);
    }
}
