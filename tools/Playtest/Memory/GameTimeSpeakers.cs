using Vividezi.Engine.Audio;

namespace Vividezi.Playtest.Memory;

/// <summary>
/// Takes the game's mix a frame at a time, as speakers would take it in real time, so that clips end and let go of
/// their sources as they do on a player's machine. Nothing is heard.
/// </summary>
sealed class GameTimeSpeakers : IDisposable
{
    readonly TestGame game;
    readonly float[] samples = new float[AudioFormat.Channels * AudioFormat.SampleRate / Time.FramesPerSecond];

    public GameTimeSpeakers(TestGame game)
    {
        this.game = game;
        AudioOutput.Open();
        game.FrameEnded += Listen;
    }

    public void Dispose() => game.FrameEnded -= Listen;

    void Listen() => AudioOutput.Render(samples);
}
