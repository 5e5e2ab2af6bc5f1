/*
 * Assembles a scene object for each kind of projectile from its JSON numbers, and one for the
 * flame.
 */
using Vividezi.Battle.Effects;
using Vividezi.Shell;

namespace Vividezi.Units;

// The templates of the projectiles and of a burning arrow's flame.
public sealed partial class Arrow
{
    const string FlameEffect = "ArrowFlame";
    const float FlameLingerSeconds = 0.5f;
    const float TipSize = 0.1f;

    [TemplateSource]
    static IEnumerable<(string Path, Func<SceneObject> Build)> Sources() =>
        from name in new[] { BowArrow, Spear, VolleyArrow, Guts }
        /// <summary>
        /// Building is put off until the template is asked for, and each delegate keeps its own
        /// name.
        /// </summary>
        select ($"Effects/{name}", (Func<SceneObject>)(() => Build(name)));

    [Template("Effects/" + FlameEffect)]
    static SceneObject BuildFlame() =>
        EffectLooks.Build(FlameEffect).With(new SetInActiveAfterTimeOnDemand { secondsToWait = FlameLingerSeconds });

    static SceneObject Build(string name)
    {
        var arrow = new Arrow(Content.Data<ProjectileStats>($"data/projectiles/{name}.json"));
        var body = new SceneObject("Picture").With(arrow.picture);
        // The spinner turns the picture alone, since the projectile's own rotation is set from its
        // velocity in each frame of flight.
        if (arrow.stats.turnSpeed != 0)
            body.Add(new GutSpinner(arrow.stats.turnSpeed));

        return new SceneObject(name).With(arrow).With(arrow.rigidbody2d).With(arrow.tip).With(body, arrow.trail.Hidden());
    }
}
