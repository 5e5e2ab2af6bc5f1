/*
 * Checks at the end of each frame whether a still is due, and draws it into the next cell of one
 * sheet held in memory. A full sheet goes to disk as a numbered PNG, and the same bitmap then
 * serves for the next. Dispose must follow the battle, since it writes the last sheet when that is
 * only partly filled.
 */
using SkiaSharp;
using Vividezi.Battle;
using Vividezi.Engine.Drawing.Painting;

namespace Vividezi.Playtest.Battles;

/// <summary>Sheets of stills of a battle's front, taken often while blows fall and seldom otherwise.</summary>
public sealed class FilmStrip(string folder, string name) : IDisposable
{
    const int Columns = 3;
    const int Rows = 4;
    const int StillWidth = 640;
    const int StillHeight = 360;
    const float SecondsApartInAFight = 4;
    const float SecondsApartInALull = 20;

    readonly SKBitmap sheet = new(Columns * StillWidth, Rows * StillHeight);
    int stills;
    int sheets;
    float lastStillTime;

    public void Follow(TestGame game) => game.FrameEnded += () =>
    {
        if (Game.instance.OrNull() is { } battle && IsStillDue(battle))
            TakeStill(game, battle);
    };

    public void Dispose()
    {
        SaveSheet();
        sheet.Dispose();
    }

    bool IsStillDue(Game battle)
    {
        var lastBlow = MathF.Max(battle.friendlyTeam.lastTeamDamagedTime, battle.enemyTeam.lastTeamDamagedTime);
        // A blow to either team since the last still shortens the wait. After a still at 100 s, a
        // blow at 102 s makes the next one due past 104 s; without a blow it is due past 120 s.
        return Time.Now - lastStillTime > (lastBlow > lastStillTime ? SecondsApartInAFight : SecondsApartInALull);
    }

    void TakeStill(TestGame game, Game battle)
    {
        // The camera goes back at once, so that filming does not change where the bot clicks.
        var playersView = Game.CameraX;
        LookAt(battle.ClampToCameraRange(battle.friendlyTeam.mostForwardUnit?.X ?? playersView));
        using var frame = game.Draw().ToBitmap();
        LookAt(playersView);

        using var still =
            frame.Resize(new SKSizeI(StillWidth, StillHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using (var canvas = new SKCanvas(sheet))
        {
            // The bitmap is reused, so without this a partly filled last sheet would still show
            // stills of the one before.
            if (stills == 0)
                canvas.Clear(SKColors.Black);
            // Cells fill row by row: still 7, counting from 0, lands in column 1 and row 2, at
            // (640, 720).
            canvas.DrawBitmap(still, stills % Columns * StillWidth, stills / Columns * StillHeight, SKSamplingOptions.Default);
        }

        lastStillTime = Time.Now;
        if (++stills == Columns * Rows)
            SaveSheet();
    }

    static void LookAt(float x)
    {
        Game.instance.camera.Owner.X = x;
        Level.instance.UpdateBackgroundParallax();
    }

    void SaveSheet()
    {
        if (stills == 0)
            return;

        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, $"{name}-{++sheets:00}.png"));
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        stills = 0;
    }
}
