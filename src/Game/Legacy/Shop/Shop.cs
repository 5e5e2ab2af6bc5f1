namespace Vividezi.Legacy;

// PENDING(oldshop): the members that the armory sets.
public sealed partial class Shop : Component
{
    public static bool isBackButtonRedirectingToMap;
    public static bool shouldOpenSkinShop;

    public static Shop? instance => null;

    public static void OpenInBattle() { }
}
