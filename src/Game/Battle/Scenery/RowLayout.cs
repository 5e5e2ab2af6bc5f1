namespace Vividezi.Battle.Scenery;

/// <summary>The pictures of a <see cref="SceneryRow"/>, in cells that repeat without end, the same in every battle.</summary>
sealed class RowLayout
{
    /// <summary>A scatter repeats only after more than the longest field.</summary>
    const float ScatterPeriod = 96;

    /// <summary>The share of its cell that a prop may stray over, so that neighbours keep some distance.</summary>
    const float Stray = 0.75f;

    /// <summary>Tiles overlap by a hair, or rounding would open a seam now and then.</summary>
    const float TileOverlap = 0.002f;

    readonly Prop[] props;
    readonly float cellWidth;

    /// <summary>The farthest that a picture reaches sideways from its pivot.</summary>
    readonly float reach;

    public RowLayout(SceneryRow row, int seed)
    {
        Row = row;
        var sprites = Array.ConvertAll(row.Pieces, piece => Art.Get($"landscapes/{piece}"));
        reach = sprites.Max(sprite => MathF.Max(-sprite.Box.Left, sprite.Box.Right)) * row.Scale.Y / Sprite.PixelsPerUnit;
        if (row.Spacing is not { } spacing)
        {
            cellWidth = sprites[0].Box.Width / Sprite.PixelsPerUnit - TileOverlap;
            props = [new Prop(sprites[0], new Vector2(row.X ?? 0, row.Y), row.Scale.X)];
            return;
        }

        var chance = new RandomStream(seed);
        cellWidth = spacing;
        props = new Prop[(int)MathF.Ceiling(ScatterPeriod / spacing)];
        foreach (ref var prop in props.AsSpan())
        {
            var place = new Vector2(chance.Value * Stray * spacing, chance.Range(row.LowestY ?? row.Y, row.Y));
            prop = new Prop(chance.Pick(sprites), place, chance.Range(row.Scale.X, row.Scale.Y));
        }
    }

    public SceneryRow Row { get; }

    /// <summary>Draws what lies in <paramref name="view"/> once the row is moved by <paramref name="shift"/>.</summary>
    public void Draw(DrawList list, in Rect view, Vector2 shift, Color light)
    {
        if (Row.Fill is { } fill)
            list.Fill(new Rect(view.X, fill.DownTo, view.Width, Row.Y - fill.DownTo), fill.Color * light);

        var tint = Row.Tint * light;
        if (Row.X is not null)
        {
            props[0].Draw(list, shift, tint);
            return;
        }

        var first = (int)MathF.Floor((view.Left - reach - shift.X) / cellWidth);
        var last = (int)MathF.Floor((view.Right + reach - shift.X) / cellWidth);
        for (var cell = first; cell <= last; cell++)
            props[(cell % props.Length + props.Length) % props.Length].Draw(list, shift + Vector2.UnitX * cell * cellWidth, tint);
    }

    readonly record struct Prop(Sprite Sprite, Vector2 Place, float Scale)
    {
        public void Draw(DrawList list, Vector2 cell, Color tint) =>
            list.Sprite(Sprite, Maths.Placement(cell + Place, 0, new Vector2(Scale / Sprite.PixelsPerUnit)), tint);
    }
}
