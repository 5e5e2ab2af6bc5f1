using Vividezi.Battle;
using Vividezi.PlayerData;
using Vividezi.Shell;
using Vividezi.Units;
using static Vividezi.PlayerData.Corvale.Skin;

namespace Vividezi.Menus.Shop;

/// <summary>A standing soldier in a skin at its finest. Its scene must have filled the <see cref="AssetCache"/>.</summary>
public sealed class SkinPreview : Component
{
    /// <summary>Beyond every upgrade, so that each piece is the best there is.</summary>
    const int ShownUpgradeLevel = 10;

    readonly Dictionary<SkinableUnit, SkeletonGraphic> figures = [];

    /// <summary>The kinds that wear skins, in the shop's order.</summary>
    public static ReadOnlySpan<SkinableUnit> Kinds =>
        [SkinableUnit.MINER, SkinableUnit.RIRODODADA, SkinableUnit.ARCHER, SkinableUnit.VEZOZIZE, SkinableUnit.ZEVIROVE];

    /// <summary>The figure that is showing, if any.</summary>
    public SkeletonGraphic? Figure { get; private set; }

    /// <summary>An empty preview. The figure's feet are on its middle, and it is about 180 tall at scale 1.</summary>
    public static SceneObject Build(string name, float scale) => Kit.Box(name, 0, 0).Scaled(scale).With(new SkinPreview());

    public void Show(Corvale.Skin skin)
    {
        if (AssetCache.GetUnitPrefab(GetTypeFromSkinnableUnit(skin.unit)) is not { } template)
        {
            Log.Warning("Load Unit Error");
            return;
        }

        var figure = FigureOf(skin.unit);
        Figure?.Owner.SetActive(false);
        Figure = figure;
        figure.Owner.SetActive(true);
        figure.Skeleton.SetSkin(template.stats.skin);
        figure.Skeleton.SetToSetupPose();
        template.SetSlotsForSkinSelect(figure.Skeleton, skin, ShownUpgradeLevel);
        figure.State.SetAnimation(0, template.stats.standAnimations[0], loop: true).TrackTime = CosmeticRng.Value;
    }

    SkeletonGraphic FigureOf(SkinableUnit kind)
    {
        if (!figures.TryGetValue(kind, out var figure))
        {
            figures[kind] = figure = new SkeletonGraphic(Wardrobe.FigureOf(kind).Rig);
            Owner.With(Kit.Box(kind.ToString(), 0, 0).With(figure));
        }

        return figure;
    }
}
