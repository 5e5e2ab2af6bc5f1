namespace Vividezi.Legacy;

/// <summary>Leaves the intro when its comic has been told.</summary>
public sealed class SkipIntroAtEnd(Animator comic, Intro intro) : Component
{
    protected override void OnCreated() => comic.On(nameof(Skip), Skip);

    void Skip() => intro.Skip();
}
