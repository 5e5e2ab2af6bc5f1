using Vividezi.Shell;
using Vividezi.Units;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Menus.Main;

/// <summary>A soldier or statue on a canvas, with its feet on its object, dressed with the skins and upgrades in force.</summary>
public sealed class ArmoryPreview : Component
{
    readonly Action dress;

    ArmoryPreview(Action dress) => this.dress = dress;

    public static SceneObject Build(SkinableUnit kind, float scale)
    {
        var (rig, skin) = Wardrobe.FigureOf(kind);
        var figure = new SkeletonGraphic(rig, skin, "Stand");
        return Kit.Box($"Preview_{kind}", 0, 0).Scaled(scale).With(figure).With(new Fidget("Idle")).With(new ArmoryPreview(() =>
        {
            figure.Skeleton.SetSlotsToSetupPose();
            Wardrobe.DressFromCampaign(figure.Skeleton, kind);
        }));
    }

    public static SceneObject BuildStatue(float scale)
    {
        var statue = Templates.Build("Statues/Player").Require<MainStatue>();
        statue.Enabled = false;
        return Kit.Stage("Preview_Statue", scale, statue.Owner).With(new ArmoryPreview(() =>
        {
            statue.SetUpgrades();
            statue.SetupSkinSash();
        }));
    }

    public void Dress() => dress();

    /// <summary>A soldier shows his pleasure at new equipment; the statue keeps its dignity.</summary>
    public void Celebrate() => Owner.Get<SkeletonGraphic>()?.Perform("Cheering");
}
