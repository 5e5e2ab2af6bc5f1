using Vividezi.Modes.Tournament;
using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The speech bubble for lessons, tips and an opponent's taunts.</summary>
public sealed class TutorialMessagePlane : Component
{
    const float FrameStartScale = 0.2f;
    const float FrameOvershoot = 1.15f;
    const float TextStartScale = 0.3f;
    const float SwellSeconds = 0.4f;
    const float SettleSeconds = 0.2f;

    Label contentTxt = null!;
    SceneObject doScaleObj = null!;
    bool prefersBelowTheField;
    bool isBelowTheField;

    /// <summary>Pops the bubble in with a text; without one, hides it.</summary>
    public void InitMessage(string? content)
    {
        contentTxt.Text = TextContentFormat.HandleTextContentFormat(content);
        if (content is null)
        {
            Hide();
            return;
        }

        contentTxt.FontSize = content.Length switch
        {
            < 10 => 42,
            <= 50 => 35,
            _ => 30,
        };
        CancelCalls();
        PopIn();
    }

    /// <summary>Hides the bubble after some game time, unless a new message comes first.</summary>
    public void HideMessagePlane(float time) => CallAfter(time, Hide);

    public void Hide() => Owner.SetActive(false);

    /// <summary>For a scripted level, whose messages must not hide the statue or the giant that they speak of.</summary>
    public void MoveBelowTheField() => prefersBelowTheField = true;

    internal static SceneObject Build()
    {
        var plane = new TutorialMessagePlane();
        var face = new PersonalityMessage();
        return Kit.Box("MessagePlane", 900, 136,
            Kit.Group(Kit.WindowFrame,
                Kit.Panel("Bubble", "bubble", 750, 128,
                        Kit.Image("Tail", "ui/kit/bubble-tail").Pin(Anchor.Left, -12).Ref(out face.tail))
                    .Dock(Anchor.Right),
                Kit.Box("Speaker", 128, 128,
                    Kit.Panel("Backdrop", "burst-teal", 116, 116),
                    Kit.Image("Portrait", "portraits/units/general", 112, 112).Ref(out face.portrait),
                    Kit.Panel("Rim", "frame", 132, 132)).Dock(Anchor.Left, -14).Ref(out face.speaker))
                .With(face).Ref(out plane.doScaleObj),
            Kit.Text("Text_Message", "", TextStyles.InkLabel, 690, 96).At(75, 2).Ref(out plane.contentTxt)).With(plane).Hidden();
    }

    protected override void OnCreated() => Place(isBelow: false);

    protected override void OnAnimate()
    {
        // The buttons of a steered unit need the room below the field, and so does a full bar of powers.
        bool hasRoomBelow = prefersBelowTheField || PropPlane.instance is { isShowPropPlane: false };
        bool belongsBelow = hasRoomBelow && UserInterface.instance?.unitSelected is null;
        if (belongsBelow != isBelowTheField)
            Place(belongsBelow);
    }

    void Place(bool isBelow)
    {
        isBelowTheField = isBelow;
        if (isBelow)
            Owner.Pin(Anchor.Bottom, 10, 90);
        else
            Owner.Pin(Anchor.Top, 0, -336);
    }

    void PopIn()
    {
        var text = contentTxt.Owner;
        doScaleObj.KillTweens();
        text.KillTweens();
        text.Scaled(TextStartScale).SetActive(false);
        doScaleObj.Scaled(FrameStartScale);
        doScaleObj.TweenScale(new Vector2(FrameOvershoot), SwellSeconds).Eased(Ease.Linear).Unscaled().Then(() =>
        {
            text.SetActive(true);
            text.TweenScale(Vector2.One, SettleSeconds).Eased(Ease.Linear).Unscaled();
            doScaleObj.TweenScale(Vector2.One, SettleSeconds).Eased(Ease.Linear).Unscaled();
        });
    }
}
