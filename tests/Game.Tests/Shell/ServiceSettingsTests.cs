/*
 * Runs the game on a temporary settings file and checks how its contents reach the remote tuning
 * variables and the promotion button. The first test rewrites the file under a running game and
 * waits for the change to be noticed. The others build the button from fixed settings and read the
 * link that a click opens.
 */
using Vividezi.Shell;

namespace Vividezi.Tests.Shell;

public sealed class ServiceSettingsTests
{
    [Fact]
    public void Editing_the_settings_retunes_the_running_game_and_a_mistake_is_shown()
    {
        using var settings = new TemporarySettings("{}");
        using var game = new TestGame(new TestGameOptions { SettingsPath = settings.Path });
        var heard = new List<bool>();
        ServiceObjects.Start();
        RemoteTuningVariables.AddListener(() => heard.Add(RemoteTuningVariables.instance!.zombieThemeOnMainMenu));
        // A second copy must not make the listener run twice, which would show as extra entries in
        // heard.
        Scene.Add(new SceneObject("Second copy").With(new RemoteTuningVariables()));
        game.Wait(2);

        File.WriteAllText(settings.Path, """{ "remote": { "zombieThemeOnMainMenu": true } }""");
        game.Wait(2);
        // The misspelled key brings up a notice naming the file, and the tuning falls back to its
        // default, heard as the last false.
        File.WriteAllText(settings.Path, """{ "remot": {} }""");
        game.Wait(2);

        Assert.Equal([false, true, false], heard);
        Assert.Contains(settings.Path, game.TextOf("Text_Notice"));
        game.Click("Notice");
        game.Frames();
        Assert.False(game.IsShowing("Notice"));
    }

    [Theory]
    [InlineData("https://example.org/app?id=", 5, "https://example.org/app?id=a%26b")]
    [InlineData("https://example.org/app?id=", 0, null)]
    [InlineData("", 5, null)]
    public void The_promotion_button_opens_its_game_or_hides(string prefix, int weight, string? link)
    {
        // With two dollar signs only double braces are filled in, so the single braces of the JSON
        // stay as they are.
        using var settings = new TemporarySettings(
            $$"""{ "promotion": { "storePrefix": "{{prefix}}", "games": [{ "id": "a&b", "weight": {{weight}} }] } }""");
        using var game = new TestGame(new TestGameOptions { SettingsPath = settings.Path });
        Scene.Add(Kit.Canvas("Canvas", CanvasOrder.Screen, Ad_SplashLoadingPromotionItem.Build()));
        game.Frames(2);

        // A hidden button cannot be clicked; the link then stays null and both checks still run.
        if (game.IsShowing("Button_Promotion"))
            game.Click("Button_Promotion");

        // The id is escaped, so the & in a&b becomes %26 and does not start a new query parameter.
        Assert.Equal(link, game.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(link is not null, game.IsShowing("Button_Promotion"));
    }

    [Fact]
    public void Promoted_games_whose_weights_add_up_past_two_billion_still_share_the_button()
    {
        // The two large weights make 4,000,000,000, above the 32-bit limit of 2,147,483,647; a
        // wrapped sum would be negative. The game with weight -5 must not be picked.
        using var settings = new TemporarySettings("""
            { "promotion": { "storePrefix": "https://example.org/app?id=", "games": [
                { "id": "a", "weight": 2000000000 }, { "id": "b", "weight": -5 }, { "id": "c", "weight": 2000000000 }] } }
            """);
        using var game = new TestGame(new TestGameOptions { SettingsPath = settings.Path });
        Scene.Add(Kit.Canvas("Canvas", CanvasOrder.Screen, Ad_SplashLoadingPromotionItem.Build()));
        game.Frames(2);

        game.Click("Button_Promotion");

        // The pick is random, so either of the two heavy games is accepted.
        Assert.Contains(game.OpenedLinks.Single().AbsoluteUri, (string[])["https://example.org/app?id=a", "https://example.org/app?id=c"]);
    }
}
