namespace Vividezi.Engine.Services;

/// <summary>A source of ads. Every callback and event comes on the main thread.</summary>
public interface IAdProvider
{
    /// <summary>Whether ads can be asked for at all; for a network's ads, whether the device is online.</summary>
    bool IsReachable { get; }

    /// <summary>Completes with the name of each adapter and whether it is ready.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> completed);

    /// <summary>Completes with an ad, or with the text of an error.</summary>
    void Load(AdFormat format, string adUnit, Action<IAd?, string?> completed);

    /// <summary>Opens the provider's tool for developers, and completes with the text of an error or null.</summary>
    void OpenInspector(Action<string?> completed);
}
