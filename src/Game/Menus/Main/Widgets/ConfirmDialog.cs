using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>A hidden dialog that asks one question. Its owner fills in the message and wires the three buttons.</summary>
public static class ConfirmDialog
{
    public const string Message = "Text_Message";
    public const string Yes = "Button_Yes";
    public const string No = "Button_No";
    public const string Close = "Button_CloseTips";

    public static SceneObject Build(string name, string titleTerm, string icon, string noTerm, string yesTerm) =>
        Kit.Window(name, titleTerm, 1000, 540,
            Kit.Icon("Picture", icon, 170).At(-325, 46),
            Kit.Text(Message, "", TextStyles.InkBody.Sized(36), 620, 220).Aligned(Anchor.Left).At(100, 46),
            Kit.Row(40, Kit.Button(No, noTerm, Hue.Slate), Kit.Button(Yes, yesTerm)).At(0, -150),
            Kit.CloseButton(Close)).Hidden();
}
