namespace Vividezi.Shell;

public static partial class Kit
{
    /// <summary>The particles of a file in data/sparkles. They play whenever shown, also while the game is paused.</summary>
    public static SceneObject Particles(string name, string file)
    {
        var styles = Content.Data<ParticleStyle[]>($"data/sparkles/{file}.json");
        var emitters = styles.Select(style => new SceneObject("Emitter").With(new ParticleEmitter(style) { IsUnscaled = true }));
        return Stage(name, 1, [.. emitters]);
    }

    /// <summary>Slowly turning rays around a glow, to put behind something precious.</summary>
    public static SceneObject Radiance(string name, Color color, float size) => Box(name, size, size,
        Image("Rays", Pieces + "rays", size, size).Tinted(color).With(new SelfRotate { rotateSpeed = -12 }),
        Image("Glow", Pieces + "glow", size * 0.7f, size * 0.7f).Tinted(color));
}
