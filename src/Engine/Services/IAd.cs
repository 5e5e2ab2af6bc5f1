namespace Vividezi.Engine.Services;

/// <summary>A loaded ad, unseen until shown. A banner can be shown again and again; a full-screen ad is shown once.</summary>
public interface IAd
{
    event Action<AdEvent>? Reported;

    bool CanShow { get; }

    string ResponseInfo { get; }

    void Show();

    void Hide();

    void Destroy();
}
