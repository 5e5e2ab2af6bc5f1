/*
 * Splits the loaded rigs at a height limit and lays out each group with LineUp, then draws one
 * Equipment sheet for every skinable kind but the statue. Both helpers fill a FigureGrid and
 * return its draw list, which goes straight to the save callback. They differ in what picks the
 * cell: a running index in LineUp, skin and level in Equipment.
 */
using Vividezi.PlayerData;
using Vividezi.Units;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Playtest.Sheets;

/// <summary>Every figure of both sides at playing size, and the player's equipment by skin and level.</summary>
sealed class CastSheets : ISheetMaker
{
    const float TallestSoldier = 250;
    const int UpgradeLevels = 5;

    public void Make(TestGame game, Action<DrawList, string> save)
    {
        var isLarge = SkeletonData.Names.Select(SkeletonData.Load).ToLookup(rig => rig.Size.Y > TallestSoldier);
        save(LineUp(isLarge[false], columns: 9, new Vector2(210, 280)), "cast/soldiers");
        save(LineUp(isLarge[true], columns: 4, new Vector2(560, 660)), "cast/giants");
        foreach (var kind in Enum.GetValues<SkinableUnit>().Where(kind => kind != SkinableUnit.STATUE))
            save(Equipment(kind), $"cast/equipment-{kind.ToString().ToLowerInvariant()}");
    }

    static DrawList LineUp(IEnumerable<SkeletonData> rigs, int columns, Vector2 cell)
    {
        // DistinctBy keeps the first skin name for each art file, so skins that share a file take
        // one cell. The list is built at once because its count sizes the grid before anything is
        // drawn.
        var looks = rigs
            .SelectMany(rig => rig.SkinNames.DistinctBy(rig.ArtFileOf).Select(skin => (rig.Name, Skin: skin))).ToList();
        // Rounds the row count up: 10 looks in 9 columns give (10 + 8) / 9 = 2 rows.
        var grid = new FigureGrid(columns, (looks.Count + columns - 1) / columns, cell);
        foreach (var (index, (rig, skin)) in looks.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            grid.Put(column, row, FigureGrid.Posed(rig, skin), zoom: 1);
            grid.Caption(column, row, skin == "player" ? rig : $"{rig}, {skin}");
        }

        return grid.Sheet;
    }

    static DrawList Equipment(SkinableUnit kind)
    {
        // A kind without a list of skins still gets one column, for SkinData.None.
        var skins = SkinData.GetSkins(kind) ?? [SkinData.None];
        var (rig, rigSkin) = Wardrobe.FigureOf(kind);
        var grid = new FigureGrid(skins.Count, UpgradeLevels, new Vector2(260, 280));
        foreach (var (column, skin) in skins.Index())
        {
            for (var level = 0; level < UpgradeLevels; level++)
            {
                var figure = FigureGrid.Posed(rig, rigSkin);
                Wardrobe.Dress(figure, kind, skin, level);
                // Shrinks tall figures to 200 but enlarges none: a height of 400 gives 0.5, one of
                // 100 stays at 1.
                grid.Put(column, level, figure, zoom: MathF.Min(1, 200 / figure.Data.Size.Y));
                grid.Caption(column, level, $"{skin.name}, level {level}");
            }
        }

        return grid.Sheet;
    }
}
