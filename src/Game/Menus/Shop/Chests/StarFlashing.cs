/*
 * Fades a picture's opacity back and forth for as long as its object is enabled, and does nothing
 * on an object without an Image.
 */
namespace Vividezi.Menus.Shop;

/// <summary>Makes the picture on its object twinkle, each at a pace of its own.</summary>
public sealed class StarFlashing : Component
{
    const int BrightStartsInNinetyNine = 40;
    const float DimOpacity = 0.6f;

    Image? selfImg;
    Tween? tweenerDoFade;

    protected override void OnEnabled()
    {
        if ((selfImg ??= Owner.Get<Image>()) is null)
            return;

        // A bright start, from 0.9 up, fades to 0.6; a dim one, from 0.4 up, brightens to 1. Stars
        // side by side therefore move out of step.
        var startsBright = CosmeticRng.Range(1, 100) <= BrightStartsInNinetyNine;
        var opacity = (startsBright ? CosmeticRng.Range(90, 100) : CosmeticRng.Range(40, 60)) / 100f;
        var seconds = CosmeticRng.Range(3, 8) / 5f;
        Show(opacity);
        tweenerDoFade = Tween.Value(Owner, opacity, startsBright ? DimOpacity : 1, seconds, Show)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopMode.PingPong);
    }

    protected override void OnDisabled() => tweenerDoFade?.Kill();

    void Show(float opacity) => selfImg?.Tint = Color.White.WithAlpha(opacity);
}
