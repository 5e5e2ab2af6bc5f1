/*
 * Builds a parchment window, fills it with a card for each known language and stores the player's
 * choice in Localization. Build wires the window, Load adds the cards afterwards, and Choose
 * changes the language and then ticks the matching card. Each time the panel is enabled its frame
 * shrinks to nothing, and the animator unrolls it from the next frame callback on.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>The older panel of languages, with a card for each.</summary>
public sealed class LanguageSelectMenu : Component
{
    readonly LanguageData[] flags =
        [.. Localization.Languages.Select(name => new LanguageData(name, Localization.CaptionOf(name)))];
    readonly List<LanguageCard> cards = [];
    readonly Animator animator = new("scroll-open");
    SceneObject cardParent = null!;

    public LanguageButton? languageButton { get; set; }

    public static SceneObject Build()
    {
        var menu = new LanguageSelectMenu();
        var window = Kit.ParchmentWindow(nameof(LanguageSelectMenu), "Old Language", 760, 600,
            Kit.Column(14).At(0, -14).Ref(out menu.cardParent),
            Kit.CloseButton("Button_CloseLanguage").OnClick(menu.Hide));

        // The sheet unrolls in place of popping in.
        window.Part<PopIn>(Kit.WindowFrame).Enabled = false;
        window.Part(Kit.WindowFrame).With(menu.animator);
        return window.With(menu).With(new BackKey(menu.Hide));
    }

    /// <summary>
    /// Call once, after Build: it appends to both cardParent and cards, so a second call would show
    /// each language twice.
    /// </summary>
    public void Load()
    {
        foreach (var (identifier, caption) in flags)
        {
            cardParent.With(LanguageCard.Build(identifier, caption).OnClick(() => Choose(identifier)).Ref(out LanguageCard card));
            cards.Add(card);
        }

        SetCorrectSelected();
    }

    protected override void OnEnabled()
    {
        animator.Enabled = false;
        animator.Owner.LocalScale = Vector2.Zero;
    }

    /// <summary>
    /// OnEnabled has switched the animator off and set the scale to zero, so the unrolling starts
    /// from a closed sheet.
    /// </summary>
    protected override void OnFrame() => animator.Enabled = true;

    void Choose(string languageIdentifier)
    {
        Localization.Language = languageIdentifier;
        languageButton?.UpdateFlag();
        SetCorrectSelected();
    }

    void SetCorrectSelected()
    {
        foreach (var card in cards)
            card.selectedImage.SetActive(card.languageIdentifier == Localization.Language);
    }

    void Hide() => Owner.SetActive(false);

    /// <summary>A language's name in the tables, and the one it has for itself.</summary>
    sealed record LanguageData(string languageIdentifier, string language);
}
