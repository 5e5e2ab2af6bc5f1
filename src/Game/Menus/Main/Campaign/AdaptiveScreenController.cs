namespace Vividezi.Menus.Main;

/// <summary>Glides the scrolled map on its object until a place is as near to the middle as the map's edges allow.</summary>
public sealed class AdaptiveScreenController : Component
{
    const float GlideSeconds = 0.45f;

    Vector2 destination;

    ScrollView View => Owner.Require<ScrollView>();

    public void UpdateTargetPosition(SceneObject target)
    {
        var view = View;
        var origin = view.Content.Offset;
        view.CenterOn(target);
        destination = view.Content.Offset;
        view.Content.Offset = origin;

        Owner.KillTweens();
        Tween.Value(Owner, 0, 1, GlideSeconds, share => view.Content.Offset = Vector2.Lerp(origin, destination, share))
            .Eased(Ease.OutQuad);
    }

    /// <summary>Skips the rest of the glide.</summary>
    public void Arrive()
    {
        Owner.KillTweens();
        View.Content.Offset = destination;
    }
}
