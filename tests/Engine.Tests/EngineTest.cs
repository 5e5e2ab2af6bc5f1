namespace Vividezi.Engine.Tests;

/// <summary>
/// Gives each test a freshly started engine with an empty scene, and fails it on any error it leaves in the log.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Restart();

    protected List<string> Errors { get; } = [];

    protected MemoryStoreBackend Saved { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Restart() => Runtime.Start(new RuntimeOptions(typeof(Runtime).Assembly)
    {
        Store = Saved,
        LogSink = (level, message) => Errors.AddRange(level == Log.Level.Error ? [message] : []),
    });

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    /// <summary>Runs the frames of so much real time.</summary>
    protected static void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    protected static T Spawn<T>(T component, string name = "Thing") where T : Component
    {
        Scene.Add(new SceneObject(name).With(component));
        return component;
    }
}
