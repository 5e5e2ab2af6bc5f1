/*
 * Makes a gift button for one promoted game, drawn by weight from the games in the settings. Build
 * turns the settings into the list that the component draws from; OnStart then draws once, stores
 * the id from which Link is composed, and sets the icon, the click and the visibility.
 */
using Vividezi.PlayerData;

namespace Vividezi.Shell;

/// <summary>A button that opens the store page of one promoted game, drawn by weight. With none to open it hides.</summary>
public sealed class Ad_SplashLoadingPromotionItem(List<SplashLoadingPromotionGameData> splashLoadingPromotionGameDatas)
    : Component
{
    const float Size = 128;

    string highPromotionGameId = "";

    string Link => PromotionGameConfig.gameStore + Uri.EscapeDataString(highPromotionGameId);

    /// <summary>The button for the games that the settings name.</summary>
    public static SceneObject Build()
    {
        // A null entry fails this test too, since comparing null with 0 gives false, so Select can
        // read each game without a check.
        var games = Outside.Settings.Promotion.Games
            .Where(game => game?.Weight > 0)
            .Select(game => new SplashLoadingPromotionGameData(game.Id, game.Weight, game.Icon));
        return Kit.Image("Button_Promotion", "ui/icons/gift", Size, Size).Pressable()
            .With(new Ad_SplashLoadingPromotionItem([.. games]));
    }

    public SplashLoadingPromotionGameData? GetShowGameData() =>
        WeightedDraw.From(splashLoadingPromotionGameDatas, game => game.weight);

    protected override void OnStart()
    {
        var selfBtn = Owner.Require<Button>();
        var selfGameIconSprite = Owner.Require<Image>();
        var game = GetShowGameData();
        // Must be set before Link is read below, as CanOpen judges the link composed from it.
        highPromotionGameId = game?.highPromotionGameId ?? "";
        if (game?.gameIcon is { } path && Art.Find(path) is { } icon)
            selfGameIconSprite.Sprite = icon;

        EventTriggerListener.OnClickAddListener(selfBtn, () => Links.Open(Link));
        Owner.SetActive(game is not null && Links.CanOpen(Link));
    }
}
