/*
 * Builds a button for one language, named by its identifier, and attaches a component that keeps
 * the identifier and the tick icon, so that the language menu can show the tick by comparing
 * identifiers.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>One language to choose, ticked while it is the current one.</summary>
public sealed class LanguageCard : Component
{
    public required string languageIdentifier { get; init; }

    public required SceneObject selectedImage { get; init; }

    public static SceneObject Build(string languageIdentifier, string caption) =>
        Kit.Button(languageIdentifier, Hue.Parchment, 560, 124,
            Kit.Text(Kit.Caption, caption, TextStyles.InkHeading, 340, 64),
            Kit.Icon("Image_Selected", "check").At(210, 0).Ref(out var tick))
        .With(new LanguageCard { languageIdentifier = languageIdentifier, selectedImage = tick });
}
