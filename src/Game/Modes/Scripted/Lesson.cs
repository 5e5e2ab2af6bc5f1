using Vividezi.Battle;

namespace Vividezi.Modes.Scripted;

/// <summary>The hand that a scripted level lends the player: the arrow, the skip button and a cleared selection.</summary>
static class Lesson
{
    /// <summary>A step points again every frame that it waits, so the arrow goes as soon as the step is done.</summary>
    const float ArrowSeconds = 0.1f;

    /// <summary>Points at a control, if the display has it.</summary>
    public static void PointAt(SceneObject? control, float distance)
    {
        if (control is not null)
            TutorialArrow.instance?.PointAt(control, distance, ArrowSeconds);
    }

    /// <summary>Points at a point of the screen.</summary>
    public static void PointAt(Vector2 point, float distance) => TutorialArrow.instance?.PointAt(point, distance, ArrowSeconds);

    public static void ShowSkipButton(bool isShown) => BattleHud.Current?.skipTutorialBtn.Owner.SetActive(isShown);

    /// <summary>Lets go of the steered soldier without the sound of a player's deselection.</summary>
    public static void Deselect() => UserInterface.instance?.UnitSelected = null;
}
