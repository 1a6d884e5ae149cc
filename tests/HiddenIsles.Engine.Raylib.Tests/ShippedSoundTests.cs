/*
 * Decodes each Ogg file of the assets folder with raylib and holds the result against what
 * AssetLibrary reports and against the rules for shipped sounds. The test checks length and
 * channel count first, then the peak over all samples, and for music the join from end to start in
 * each channel. The wave and its samples are native memory, freed in nested finally blocks so that
 * a failed check releases them too.
 */
using HiddenIsles.Engine.Assets;
using SoundForge.Dsp;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.Engine.Raylib.Tests;

/// <summary>Every shipped sound as raylib itself decodes it (no sound device needed to decode).</summary>
public sealed class ShippedSoundTests
{
    private static readonly AssetLibrary _assets = new();

    /// <summary>
    /// Paths are made relative with forward slashes because AssetLibrary is asked for them in that
    /// form and the music checks compare the start "audio/music/".
    /// </summary>
    public static TheoryData<string> Sounds =>
        new(Directory.GetFiles(_assets.FullPath("audio"), "*.ogg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(_assets.Root, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Sounds))]
    public unsafe void Raylib_decodes_every_sample_the_asset_check_counts_nothing_reaches_full_scale_and_loops_join_cleanly(string sound)
    {
        var clip = _assets.Audio(sound);
        var wave = Rl.LoadWave(clip.FilePath);
        try
        {
            Assert.True(Rl.IsWaveValid(wave), $"raylib cannot decode {sound}");
            // Raylib-cs calls raylib's frame count SampleCount.
            var frames = (int)wave.SampleCount;
            Assert.Equal(clip.LengthSeconds, (float)frames / wave.SampleRate, 4);
            Assert.Equal(sound.StartsWith("audio/music/", StringComparison.Ordinal) ? 2 : 1, (int)wave.Channels);

            var samples = Rl.LoadWaveSamples(wave);
            try
            {
                // raylib gives the samples of all channels interleaved, so the count is frames
                // times channels; the span is valid only until the samples are unloaded.
                var all = new ReadOnlySpan<float>(samples, frames * (int)wave.Channels);
                var peak = 0f;
                foreach (var s in all)
                {
                    peak = Math.Max(peak, Math.Abs(s));
                }
                // The decoder hands out 16-bit samples: a clipped one sits at full scale.
                Assert.True(peak < 0.99f, $"{sound} peaks at {peak:0.000} after decoding");
                if (sound.StartsWith("audio/music/", StringComparison.Ordinal))
                {
                    for (var c = 0; c < (int)wave.Channels; c++)
                    {
                        var seam = LoopSeam.Of(Channel(all, (int)wave.Channels, c, (int)wave.SampleRate));
                        Assert.True(seam.IsClean, $"{sound} channel {c}: loop seam {seam}");
                    }
                }
            }
            finally
            {
                Rl.UnloadWaveSamples(samples);
            }
        }
        finally
        {
            Rl.UnloadWave(wave);
        }
    }

    /// <summary>
    /// Picks one channel out of the interleaved samples: for channel 1 of 2 it takes indexes 1, 3,
    /// 5 and so on.
    /// </summary>
    private static Signal Channel(ReadOnlySpan<float> interleaved, int channels, int channel, int rate)
    {
        var signal = new Signal(rate, interleaved.Length / channels);
        for (var i = 0; i < signal.Length; i++)
        {
            signal.Samples[i] = interleaved[i * channels + channel];
        }
        return signal;
    }
}
