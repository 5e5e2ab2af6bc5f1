/*
 * Subscribes a wrapper to the button's click that plays the sound, unless declined, before the
 * action; a null button is skipped.
 */
namespace Vividezi.Shell;

/// <summary>Wires buttons to their actions, with the click sound.</summary>
public static class EventTriggerListener
{
    public static void OnClickAddListener(Button? button, Action listener, bool isNeedClickAudio = true)
    {
        if (button == null)
            return;

        // Each call adds another subscription, so wiring a button twice runs both actions per
        // click.
        button.Clicked += () =>
        {
            if (isNeedClickAudio)
                AudioManager.Play(SoundType.Sound_Button);
            listener();
        };
    }

    /// <summary>
    /// The value of p1 is fixed at wiring, not read at the click.
    /// </summary>
    public static void OnClickAddListener<T>(Button? button, Action<T> listener, T p1, bool isNeedClickAudio = true) =>
        OnClickAddListener(button, () => listener(p1), isNeedClickAudio);
}
