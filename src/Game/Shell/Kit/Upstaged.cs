namespace Vividezi.Shell;

/// <summary>Fades a window's frame out while another lies in front of it, so that it does not show through the dimmer.</summary>
public sealed class Upstaged : Component
{
    const float Seconds = 0.12f;

    static readonly List<Upstaged> open = [];

    float presence = 1;

    protected override void OnEnabled() => open.Add(this);

    protected override void OnDisabled() => open.Remove(this);

    protected override void OnLateFrame()
    {
        bool isCovered = IsCovered();
        if (!isCovered && presence == 1)
            return;

        presence = Maths.MoveTowards(presence, isCovered ? 0 : 1, Time.UnscaledDelta / Seconds);
        (Owner.Get<FadeGroup>() ?? Owner.Add<FadeGroup>()).Alpha = presence;
    }

    /// <summary>Whether one object is drawn after another without being a part of it.</summary>
    static bool IsInFront(SceneObject front, SceneObject back)
    {
        for (var branch = front; branch?.Parent is not null; branch = branch.Parent)
        {
            for (var other = back; other is not null; other = other.Parent)
            {
                if (other.Parent == branch.Parent)
                    return branch.SiblingIndex > other.SiblingIndex;
            }
        }

        return false;
    }

    bool IsCovered()
    {
        foreach (var other in open)
        {
            if (other.Owner.GetInParent<Canvas>() == Owner.GetInParent<Canvas>() && IsInFront(other.Owner, Owner))
                return true;
        }

        return false;
    }
}
