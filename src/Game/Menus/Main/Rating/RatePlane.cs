/*
 * Runs the rating window from the choice of a star to its closing. A clicked star reaches
 * SetRateStarNumState through the static instance, which allows submitting and lights the row.
 * Submitting either opens the store's page and closes at once, or shows thanks and closes after a
 * delay. Three flags keep the order: one waits for a star, one freezes the rating once submitted,
 * and one blocks closing during the thanks.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>Asks for one to five stars. A happy player is shown the store's page, any other is thanked.</summary>
public sealed partial class RatePlane : UIBaseWindow
{
    /// <summary>
    /// Ratings of 1 to 3 get the thanks; 4 and 5 lead to the store's page.
    /// </summary>
    const int MostStarsKeptHere = 3;
    const float ThanksSeconds = 1.5f;
    const float FirstStarDelay = 0.43f;
    const float DelayBetweenStars = 0.1f;
    const float QuestionDelay = 0.7f;
    const float QuestionFadeSeconds = 0.3f;

    readonly List<RateStarBtn> starBtnList = [];
    ButtonLook submitBtn = null!;
    Label submitTxt = null!;
    Label rateContentTxt = null!;
    GameUpTipItem gameUpTip = null!;
    int rateStarNumNow = 1;
    bool isCanGoRate;
    bool isCanChangeStar = true;
    bool isCanLeaveRatePlane = true;

    public static RatePlane? instance { get; private set; }

    public void SetRateStarNumState(int num)
    {
        isCanGoRate = true;
        DrawSubmit(isOn: true);
        if (!isCanChangeStar)
            return;

        rateStarNumNow = num;
        LightStars(num);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        isCanChangeStar = true;
        LightStars(0);
        DrawSubmit(isOn: false);
        ShowOneEnableStarBtnAnimation();
    }

    void ShowOneEnableStarBtnAnimation()
    {
        // The five stars start at 0.43, 0.53, 0.63, 0.73 and 0.83 seconds, from left to right.
        foreach (var (index, star) in starBtnList.Index())
            star.SpinIn(FirstStarDelay + DelayBetweenStars * index);

        // Ends a question fade still pending from an earlier opening, which would otherwise work
        // against the new one.
        Owner.KillTweens();
        FadeQuestion(0);
        Tween.Value(Owner, 0, 1, QuestionFadeSeconds, FadeQuestion).Delayed(QuestionDelay);
    }

    void FadeQuestion(float alpha) => rateContentTxt.Tint = Color.White.WithAlpha(alpha);

    void LightStars(int count)
    {
        // A count of 3 lights indices 0, 1 and 2; a count of 0 lights none.
        foreach (var (index, star) in starBtnList.Index())
            star.Light(index < count);
    }

    void DrawSubmit(bool isOn)
    {
        submitBtn.SetHue(isOn ? Hue.Green : Hue.Slate);
        submitTxt.Style = isOn ? SubmitOnStyle : SubmitOffStyle;
    }

    void OnClickSumbitBtn()
    {
        // A second submit during the thanks would close a second window.
        if (!isCanGoRate || !isCanLeaveRatePlane)
            return;

        isCanChangeStar = false;
        LoadingOnces.Instance.SetIsRateGame();
        if (rateStarNumNow > MostStarsKeptHere)
        {
            Links.Open(Links.StorePage);
            OnClickCloseBtn();
            return;
        }

        DrawSubmit(isOn: false);
        isCanLeaveRatePlane = false;
        gameUpTip.InitMessage(Localization.Get("ThanksRate").ToUpperInvariant());
        CallAfter(ThanksSeconds, FinishThanks);
    }

    void FinishThanks()
    {
        // Has to come before the call below, which refuses to close while this is false.
        isCanLeaveRatePlane = true;
        OnClickCloseBtn();
    }

    void OnClickCloseBtn()
    {
        if (isCanLeaveRatePlane)
            UIMainController.instance.Pop();
    }
}
