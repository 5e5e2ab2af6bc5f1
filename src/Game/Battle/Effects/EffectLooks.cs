using Vividezi.Battle.Scenery;
using Vividezi.Shell;

namespace Vividezi.Battle.Effects;

/// <summary>Builds the effects of data/effects, and offers those that end by themselves to the battle's pools.</summary>
public static class EffectLooks
{
    const string Folder = "data/effects";
    const float DepthGap = 0.05f;

    /// <summary>Effects lie over the scenery and the shadows of their layer.</summary>
    const int OverScenery = 10;

    public static IEnumerable<string> Names => Content.List(Folder).Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>An object whose children are the effect's emitters; they play whenever it is activated.</summary>
    public static SceneObject Build(string name)
    {
        var data = DataOf(name);
        var effect = new SceneObject(name);
        AddEmitters(effect, data.Sky, SortingLayer.Middleground, OverScenery);
        AddEmitters(effect, data.Ground, SortingLayer.Ground, OverScenery);
        AddEmitters(effect, data.Behind, SortingLayer.Stage, depth: DepthGap);
        AddEmitters(effect, data.Front, SortingLayer.Stage, depth: -DepthGap);
        AddEmitters(effect, data.Weather, SortingLayer.Weather);
        if (data.Seconds is { } seconds)
            effect.Add(new SetInActiveAfterTime { secondsToWait = seconds });
        return effect;
    }

    /// <summary>One ray of the statue's turret.</summary>
    public static SceneObject LazerLine() => new SceneObject("Line") { Z = SceneryDepth.InFrontOfField }
        .With(new LineRenderer(Art.Get("world/particles/beam")) { Width = 0.3f });

    /// <summary>The streak behind something shot or thrown.</summary>
    public static SceneObject ProjectileTrail() => new SceneObject("Trail") { Z = DepthGap }
        .With(new TrailRenderer { Seconds = 0.14f, StartWidth = 0.06f, Tint = Color.White.Faded(0.6f) });

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Pooled()
    {
        foreach (var name in Names.Where(name => DataOf(name).Seconds is not null))
            yield return ($"Effects/{name}", () => BuildPooled(name));
    }

    static SceneObject BuildPooled(string name) => name switch
    {
        "GroundSlam" => Build(name).With(new GroundSlam()),
        "ExplosionGroundScorch" => Build(name).With(new ExplosionScorch()),
        _ => Build(name),
    };

    static EffectData DataOf(string name) => Content.Data<EffectData>($"{Folder}/{name}.json");

    static void AddEmitters(SceneObject effect, ParticleStyle[] styles, SortingLayer layer, int order = 0, float depth = 0)
    {
        foreach (var style in styles)
        {
            var emitter = new ParticleEmitter(style) { Layer = layer, Order = order };
            effect.With(new SceneObject("Particles") { Z = depth }.With(emitter));
        }
    }
}
