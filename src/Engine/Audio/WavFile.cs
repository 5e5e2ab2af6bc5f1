/*
 * Exports each clip in the library to a path that mirrors its own, waiting for its samples and
 * writing a 44-byte header before them.
 */
using System.Runtime.InteropServices;

namespace Vividezi.Engine.Audio;

/// <summary>Writes the game's sounds as 16-bit WAV files, to be listened to outside it.</summary>
public static class WavFile
{
    const int FormatChunkBytes = 16;
    /// <summary>
    /// What follows the RIFF size field, less the samples: 4 for "WAVE", 8 + 16 for the format
    /// chunk, 8 for the data chunk's head.
    /// </summary>
    const int HeaderBytesAfterSize = 36;
    const short IntegerSamples = 1;
    const short BytesPerFrame = AudioFormat.Channels * sizeof(short);

    /// <summary>Writes every clip below a directory, and returns how many there are.</summary>
    public static int WriteAll(string directory)
    {
        var clips = ClipLibrary.All.ToList();
        // The list reads all the tasks before the first Result blocks, so work begun by reading
        // them can overlap. A failed one throws below and ends the export, leaving earlier files
        // written.
        var syntheses = clips.Select(clip => clip.Samples).ToList();
        foreach (var (clip, synthesis) in clips.Zip(syntheses))
            Write(Path.Combine(directory, clip.Path + ".wav"), synthesis.Result);
        return clips.Count;
    }

    static void Write(string path, ReadOnlySpan<short> samples)
    {
        var data = MemoryMarshal.AsBytes(samples);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var writer = new BinaryWriter(File.Create(path));
        // A u8 literal goes out as bare bytes; a string would get a length prefix and spoil the
        // header.
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(IntegerSamples);
        writer.Write((short)AudioFormat.Channels);
        writer.Write(AudioFormat.SampleRate);
        writer.Write(AudioFormat.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
