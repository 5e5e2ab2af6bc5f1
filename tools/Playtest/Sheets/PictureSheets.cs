/*
 * Lays out the pieces of each chosen art file in a grid of square cells and saves one sheet per
 * file. A single draw list serves all of them and is begun anew each time, so the save callback
 * must be done with it before it returns.
 */
namespace Vividezi.Playtest.Sheets;

/// <summary>Every picture of the interface and of the world's structures, a sheet for each file.</summary>
sealed class PictureSheets : ISheetMaker
{
    const int Columns = 12;
    const float Cell = 160;
    const float Margin = 10;

    public void Make(TestGame game, Action<DrawList, string> save)
    {
        var list = new DrawList();
        // Only the first part of the path decides: "cast/giants" would be left out, "ui/icons"
        // stays.
        foreach (var sheet in Art.Sheets.Where(sheet => sheet.Split('/')[0] is not ("cast" or "gear" or "landscapes")))
        {
            var pictures = Art.PiecesOf(sheet).Select(Art.Get).ToList();
            // The cast keeps the division from dropping a part-filled last row: 25 pictures need 3
            // rows.
            list.Begin(new Vector2(Columns, MathF.Ceiling((float)pictures.Count / Columns)) * Cell);
            list.Backdrop = Color.Hex(0x6B7399);
            foreach (var (index, picture) in pictures.Index())
            {
                var centre = new Vector2((index % Columns + 0.5f) * Cell, list.Size.Y - (index / Columns + 0.5f) * Cell);
                var scale = MathF.Min(1.5f, (Cell - Margin) / MathF.Max(picture.Box.Width, picture.Box.Height));
                // Taking off the scaled centre of the box puts the middle of the picture, not its
                // origin, on the middle of the cell.
                list.Sprite(picture, Maths.Placement(centre - picture.Box.Center * scale, 0, new Vector2(scale)), Color.White);
            }
            save(list, $"pictures/{sheet.Replace('/', '-')}");
        }
    }
}
