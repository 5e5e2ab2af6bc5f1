using Vividezi.Shell;

namespace Vividezi.Modes.Endless;

/// <summary>A card that counts the survivors of one kind.</summary>
public sealed class DododezOrizOurvivingUnit : Component
{
    Image image = null!;
    Label text = null!;

    public static DododezOrizOurvivingUnit Build(string name)
    {
        var card = new DododezOrizOurvivingUnit();
        Kit.Panel(name, "panel-inset", 124, 170,
            Kit.Image("Image", null, 108, 108).At(0, 22).Ref(out card.image),
            Kit.Text("Text_Count", "", TextStyles.InkLabel, 108, 44).At(0, -56).Ref(out card.text)).With(card);
        return card;
    }

    /// <summary>Fills the card, or hides it when there is nobody to count.</summary>
    public void Show(string picture, int count)
    {
        image.SetPicture(picture);
        text.Text = $"x{count}";
        Owner.SetActive(count != 0);
    }
}
