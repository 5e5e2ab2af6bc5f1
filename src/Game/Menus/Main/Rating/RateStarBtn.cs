using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>One star of the rating window, worth as many stars as its place in the row.</summary>
public sealed class RateStarBtn(int starIndex) : Component
{
    const float Size = 140;
    const float StartScale = 0.5f;
    const float StartAngle = 120;
    const float SpinSeconds = 0.3f;

    Image starOffImg = null!;
    SceneObject starOnImg = null!;

    public static SceneObject Build(int starIndex)
    {
        var star = new RateStarBtn(starIndex);
        return Kit.Box($"Button_Star{starIndex}", Size, Size,
                Kit.Icon("Image_Star", "star-empty", Size).Ref(out star.starOffImg),
                Kit.Icon("Image_StarOn", "star", Size).With(new PopIn { StartScale = StartScale }).Ref(out star.starOnImg))
            .Pressable().OnClick(star.OnClickStar).With(star);
    }

    public void Light(bool isLit) => starOnImg.SetActive(isLit);

    /// <summary>Hides the star, and after the delay lets it twirl into its place.</summary>
    public void SpinIn(float delay)
    {
        Owner.KillTweens();
        Spin(0);
        Tween.Progress(Owner, SpinSeconds, Spin).Delayed(delay);
    }

    void Spin(float progress)
    {
        starOffImg.Owner.Scaled(Maths.Lerp(StartScale, 1, progress)).Rotated(StartAngle * (1 - progress));
        starOffImg.Tint = Color.White.WithAlpha(progress);
    }

    void OnClickStar() => RatePlane.instance?.SetRateStarNumState(starIndex);
}
