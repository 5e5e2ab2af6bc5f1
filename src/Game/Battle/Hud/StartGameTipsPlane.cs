/*
 * Fills and animates the intro, holds the game still behind it, and starts the battle when the
 * button is pressed. InitMessage picks the story or the survivors and sets the texts; OnEnabled
 * plays the entrance. OnStart sets the time scale to 0, so the tweens run unscaled, and
 * OnClickClosedBtn restores it before starting the game.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The intro before a battle: the level's story and goal, or a zombie night's survivors.</summary>
public sealed partial class StartGameTipsPlane : Component
{
    const float StartScale = 0.3f;
    const float Overshoot = 1.1f;
    const float SwellSeconds = 0.4f;
    const float SettleSeconds = 0.1f;

    // A few survivors get a window that fits them, but never one narrower than its title ribbon needs.
    const float NarrowestWidth = 880;
    const float CardsMargin = 71;

    SceneObject panel = null!;
    SceneObject story = null!;
    SceneObject zombieModeDisplay = null!;
    SceneObject noSurvivors = null!;
    Label titleNameTxt = null!;
    Label contentTxt = null!;
    Label targetTxt = null!;

    public void InitMessage(Level.GAME_TYPE gameType)
    {
        bool isNight = gameType == Level.GAME_TYPE.DODODEZ_ORIZO;
        zombieModeDisplay.SetActive(isNight);
        story.SetActive(!isNight);
        if (isNight)
        {
            // The stored day counts from 0, so day 0 is announced as night 1.
            int night = DododezOrizoData._currentDay + 1;
            SetText(titleNameTxt, $"{Localization.Get("Night")} {night} {Localization.Get("Survivors")}");
            ShowSurvivors();
        }
        else
        {
            SetText(titleNameTxt, Localization.Get(Level.instance.title));
            SetText(contentTxt, Localization.Get(Level.instance.description));
            SetText(targetTxt, Localization.Get(Level.instance.toWin));
        }

        Log.Info(titleNameTxt.Text);
    }

    public void OnClickClosedBtn()
    {
        Owner.SetActive(false);
        Time.Scale = 1;
        Game.instance.StartGame();
    }

    protected override void OnEnabled()
    {
        // A tween left from an earlier showing would pull at the same scale.
        panel.KillTweens();
        panel.Scaled(StartScale).TweenScale(new Vector2(Overshoot), SwellSeconds).Eased(Ease.Linear).Unscaled().Then(() =>
        {
            AudioManager.Play(SoundType.Sound_Game_Tips);
            panel.TweenScale(Vector2.One, SettleSeconds).Eased(Ease.Linear).Unscaled();
        });
    }

    protected override void OnStart() => Time.Scale = 0;

    protected override void OnDisabled() => panel.KillTweens();

    static void SetText(Label label, string text) => label.Text = TextContentFormat.HandleTextContentFormat(text);

    /// <summary>
    /// Cards have gaps only between them: three take 3 * 150 + 2 * 8 = 466.
    /// </summary>
    static float CardsWidth(int cards) => cards * CardWidth + (cards - 1) * CardGap;

    void ShowSurvivors()
    {
        int total = 0, shown = 0;
        for (int i = 0; i < zombieSurvivalInfoSpritesList.Length; i++)
        {
            int count = zombieSurvivalInfoSpritesList[i].CountIn(Game.instance.friendlyTeam);
            // Relies on the cards being built in table order.
            var entry = zombieModeDisplay.Children[0].Children[i];
            entry.Part<Label>("Text_Count").Text = $"X{count}";
            // Cards without survivors are switched off, so only the shown ones count towards the
            // width.
            entry.SetActive(count != 0);
            total += count;
            if (count != 0)
                shown++;
        }

        noSurvivors.SetActive(total == 0);
        // Up to four cards fit the narrowest window: four need 624 + 142 = 766, so 880 holds. Five
        // need 782 + 142 = 924. With nobody left, the full width makes room for the message
        // instead.
        panel.Require<Widget>().Width = total == 0 ? FullWidth : Math.Max(NarrowestWidth, CardsWidth(shown) + 2 * CardsMargin);
    }
}
