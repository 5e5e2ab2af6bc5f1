namespace Vividezi.Shell;

/// <summary>While enabled, shades each letter of the label on its object from one colour at the top to another.</summary>
public sealed class TextVerticalGradientTwoColor : Component
{
    public Color colorTop = new(1, 0, 0, 1);
    public Color colorBottom = new(0, 1, 0, 1);

    TextStyle plain = null!;

    protected override void OnEnabled()
    {
        var label = Owner.Require<Label>();
        plain = label.Style;
        label.Style = plain with { Color = colorTop, BottomColor = colorBottom };
    }

    protected override void OnDisabled()
    {
        var label = Owner.Require<Label>();
        label.Style = label.Style with { Color = plain.Color, BottomColor = plain.BottomColor };
    }
}
