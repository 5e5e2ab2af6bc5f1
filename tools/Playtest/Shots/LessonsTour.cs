/*
 * Plays the lessons of Level1 and Level2, each in its own battle that is disposed before the next
 * starts. Pupil.FollowLesson drives the play and passes terms to the callback, which waits first
 * and then calls stop.
 */
using Vividezi.Battle;
using Vividezi.Playtest.Campaign;

namespace Vividezi.Playtest.Shots;

/// <summary>Every step of the tutorial and of the ambush lesson.</summary>
sealed class LessonsTour : ITour
{
    const float ReadingSeconds = 1.5f;
    const float SecondsUntilTheMinerIsPointedAt = 6;

    public void Walk(TestGameOptions options, Action<TestGame, string> stop)
    {
        foreach (var level in (string[])["Level1", "Level2"])
        {
            using var game = TestGame.InBattle(level, options: options, prepare: Shortcuts.MarkLessonsSeen);
            // Starts again in each level, so the shots of one lesson sort from 01 in the order its
            // terms came.
            var step = 0;
            Pupil.FollowLesson(game, term =>
            {
                game.Wait(term == "tutorial_select_miner" ? SecondsUntilTheMinerIsPointedAt : ReadingSeconds);
                stop(game, $"lesson-{Game.levelToLoad}-{++step:00}-{term}");
            });
        }
    }
}
