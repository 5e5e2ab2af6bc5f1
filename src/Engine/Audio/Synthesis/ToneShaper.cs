/*
 * Shapes a block of samples in place: saturation, then the bands, then the low and the high
 * filter, skipping what the layer leaves unset. Saturation leads so that the filters also shape
 * the overtones it adds. Cutoffs move once a block, not with each sample.
 */
namespace Vividezi.Engine.Audio.Synthesis;

/// <summary>The saturation and the filters of one layer.</summary>
internal sealed class ToneShaper(Layer layer, float shift)
{
    readonly Filter[] bands = new Filter[layer.Bands.Length];
    Filter low, high;

    public void Apply(Span<float> block, float progress, float hertz, float envelope)
    {
        if (layer.Drive > 0)
        {
            foreach (ref var sample in block)
                sample = MathF.Tanh(sample * layer.Drive);
        }

        if (bands.Length > 0)
            ApplyBands(block, progress);

        if (layer.Low.Length > 0 || layer.Bright > 0)
        {
            // An envelope of 0 keeps a quarter of the brightness: 440 hertz with Bright 4 adds
            // 440, a full envelope 1760.
            low.Tune(Sweep.At(layer.Low, progress) * shift + hertz * layer.Bright * (0.25f + 0.75f * envelope));
            foreach (ref var sample in block)
                sample = low.Low(sample);
        }

        if (layer.High.Length > 0)
        {
            high.Tune(Sweep.At(layer.High, progress) * shift);
            foreach (ref var sample in block)
                sample = high.High(sample);
        }
    }

    void ApplyBands(Span<float> block, float progress)
    {
        for (var i = 0; i < bands.Length; i++)
            bands[i].Tune(Sweep.At(layer.Bands[i], progress) * shift, layer.Q);

        foreach (ref var sample in block)
        {
            var sum = 0f;
            // Each band hears the same input, so it must not be overwritten before the sum is
            // complete.
            for (var i = 0; i < bands.Length; i++)
                sum += bands[i].Band(sample);
            sample = sum;
        }
    }
}
