using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The line from a slot of the ladder to the one that its winner moves on to.</summary>
static class LadderLine
{
    /// <summary>Runs sideways, up or down, and sideways again; to the middle of the ladder it turns only once.</summary>
    public static SceneObject Build(string name, Vector2 to, Color color, float width, bool turnsOnce)
    {
        var turn = new Vector2(turnsOnce ? to.X : to.X / 2, 0);
        var secondTurn = new Vector2(turn.X, to.Y);
        return Kit.Box(name, 0, 0, Stroke(Vector2.Zero, turn), Stroke(turn, secondTurn), Stroke(secondTurn, to));

        SceneObject Stroke(Vector2 from, Vector2 end)
        {
            var size = Vector2.Abs(end - from) + new Vector2(width);
            var middle = (from + end) / 2;
            return Kit.Fill("Stroke", color).Sized(size.X, size.Y).At(middle.X, middle.Y);
        }
    }
}
