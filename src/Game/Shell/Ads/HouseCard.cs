/*
 * Runs the card from enabling to closing: it holds game time, captures the keys and counts down in
 * unscaled time, which goes on during the hold. Closing only reports to the callback; whoever
 * built the card must take it down, and OnDisabled then gives time and input back.
 */
namespace Vividezi.Shell;

/// <summary>A full-screen house card. While it shows, the game stands still and all input is the card's.</summary>
sealed partial class HouseCard(bool isRewarded, Action<bool> closed) : Component
{
    public const float SecondsForReward = 5;

    SceneObject countdown = null!;
    Label countdownText = null!;
    Image countdownBar = null!;
    Button continueButton = null!;
    /// <summary>
    /// Zero for an unrewarded card, so its continue button is there from the start.
    /// </summary>
    float secondsLeft = isRewarded ? SecondsForReward : 0;

    public static bool IsShowing { get; private set; }

    protected override void OnEnabled()
    {
        IsShowing = true;
        Time.IsHeld = true;
        InputQueue.Capture = OnKeyPressed;
        ShowCountdown();
    }

    protected override void OnDisabled()
    {
        IsShowing = false;
        Time.IsHeld = false;
        InputQueue.Capture = null;
    }

    protected override void OnFrame()
    {
        if (secondsLeft <= 0)
            return;

        secondsLeft -= Time.UnscaledDelta;
        ShowCountdown();
    }

    void ShowCountdown()
    {
        countdown.SetActive(secondsLeft > 0);
        continueButton.Owner.SetActive(secondsLeft <= 0);
        // With 2 of 5 seconds left the bar is 0.6 full; the text rounds up, so 1.2 seconds reads
        // as 2.
        countdownBar.FillAmount = 1 - secondsLeft / SecondsForReward;
        countdownText.SetTerm("House Card Wait", (int)MathF.Ceiling(secondsLeft));
    }

    void OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
            Close();
        else if (key is Key.Enter or Key.Space)
            continueButton.Click();
    }

    /// <summary>
    /// Unrewarded cards also have no seconds left, hence the check of isRewarded before a reward is
    /// granted.
    /// </summary>
    void Close() => closed(isRewarded && secondsLeft <= 0);
}
