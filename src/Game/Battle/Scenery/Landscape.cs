using Vividezi.Battle.Effects;

namespace Vividezi.Battle.Scenery;

/// <summary>A file of data/landscapes: the sky and the three layers of one place, which fit a field of any length.</summary>
public sealed record Landscape
{
    const string Folder = "data/landscapes";

    /// <summary>The shorter the middleground is than the field, the slower it passes.</summary>
    const float MiddlegroundShare = 0.58f;
    const float ShortestMiddleground = 28;

    public static IEnumerable<string> Names => Content.List(Folder).Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>Evenly spaced colours from the horizon up.</summary>
    public required Color[] Sky { get; init; }

    public required SceneryRow[] Background { get; init; }
    public SceneryRow[] Middleground { get; init; } = [];
    public SceneryRow[] Foreground { get; init; } = [];

    /// <summary>
    /// For one place at another hour: the landscape whose middleground and foreground lie under this one's own.
    /// </summary>
    public string? Place { get; init; }

    /// <summary>The light on the middleground and the foreground.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>The name of an effect that fills the air.</summary>
    public string? Weather { get; init; }

    public bool HasLightning { get; init; }
    public SunsetPlan? Sunset { get; init; }
    public FinaleEffects? Finale { get; init; }

    public static Landscape Named(string name)
    {
        var landscape = Content.Data<Landscape>($"{Folder}/{name}.json");
        if (landscape.Place is null)
            return landscape;

        var place = Named(landscape.Place);
        return landscape with
        {
            Middleground = [.. place.Middleground, .. landscape.Middleground],
            Foreground = [.. place.Foreground, .. landscape.Foreground],
        };
    }

    /// <summary>The sky and the far distance, to be carried by the camera.</summary>
    public SceneObject BuildBackground()
    {
        var sky = new SkyGradient(Sky);
        var layer = Layer(nameof(Background), new SceneryRenderer(Background, 0, sky) { Layer = SortingLayer.Background });
        if (Sunset is not null)
            layer.Add(new SunSetAnimator(sky, Sunset));
        if (HasLightning)
            layer.With(new SceneObject("BackGround_Lighting").With(new SkyFlash { Layer = SortingLayer.Background, Order = 1 }));
        if (Finale is not null)
            layer.Add(new EffectCue(Finale.Background));
        return layer;
    }

    public SceneObject BuildMiddleground(float fieldLength)
    {
        var length = Maths.Clamp(fieldLength * MiddlegroundShare, MathF.Min(ShortestMiddleground, fieldLength), fieldLength);
        var scenery = new SceneryRenderer(Middleground, length) { Layer = SortingLayer.Middleground, Tint = Light };
        var layer = Layer(nameof(Middleground), scenery);
        if (Finale is not null)
            layer.Add(new EffectCue(Finale.Middleground));
        return layer;
    }

    /// <summary>The ground that the armies stand on, centred on the origin, and the weather.</summary>
    public SceneObject BuildForeground(float fieldLength)
    {
        var ground = new SceneryRenderer(Foreground, fieldLength)
        {
            Layer = SortingLayer.Ground,
            Order = SceneryDepth.FieldOrder,
            Tint = Light,
        };
        var layer = Layer(nameof(Foreground), ground);
        if (Weather is null)
            return layer;

        var weather = EffectLooks.Build(Weather);
        if (Weather == nameof(Rain))
            weather.Children[0].Add<Rain>();
        return layer.With(weather);
    }

    static SceneObject Layer(string name, SceneryRenderer scenery) => new SceneObject(name) { Tag = name }.With(scenery);

    /// <summary>The effects that break out behind the field when the boss wakes.</summary>
    public sealed record FinaleEffects(string Background, string Middleground);
}
