using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>The picture of the realm, with the few things on it that move.</summary>
static class RealmScenery
{
    public static SceneObject Build(RealmGeography geography) => Kit.Image("Realm", "menu/map/realm").With(
        Kit.Image("Sails", "menu/map/sails").At(geography.Windmill.X, geography.Windmill.Y)
            .With(new Animator("slow-turn") { Speed = 12 }),
        Kit.Image("Ship", "menu/map/ship").At(geography.Ship.X, geography.Ship.Y).With(new Animator("bob")),
        MenuEffects.Build("MapClouds"),
        MapChooseItem.BuildCamp(geography.Camp));
}
