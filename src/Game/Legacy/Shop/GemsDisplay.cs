using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Lets the label of its object count toward the player's gems.</summary>
public sealed class GemsDisplay : Component
{
    const float SharePerFrame = 0.1f;

    Label text = null!;
    float currentGems;

    /// <summary>A gem counter named "Gems".</summary>
    public static SceneObject Build()
    {
        var counter = OldKit.Counter("Gems", "gem");
        counter.Part(Kit.Caption).With(new GemsDisplay());
        return counter;
    }

    protected override void OnStart()
    {
        text = Owner.Require<Label>();
        currentGems = ShopData.gems;
        OnFrame();
    }

    protected override void OnFrame()
    {
        currentGems = Maths.Lerp(currentGems, ShopData.gems, SharePerFrame);
        text.SetNumber(Maths.RoundToInt(currentGems));
    }
}
