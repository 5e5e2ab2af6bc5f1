namespace Vividezi.Legacy;

/// <summary>Lets a button open a link outside the game.</summary>
public sealed class OpenUrl : Component
{
    public void OpenURL(string url) => Links.Open(url);
}
