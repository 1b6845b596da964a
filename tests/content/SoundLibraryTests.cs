/*
 * Finds the sounds by reflection over the public properties of Sounds, so a sound added there is
 * tested with no change here, and judges them by their raw samples. Make renders the given clips
 * together and pairs each with its samples; Loudness is their root mean square, on which the
 * level, copy and loop checks all draw.
 */
namespace Branvik.Tests.Content;

public sealed class SoundLibraryTests
{
    private static readonly Sound[] Library =
    [
        .. typeof(Sounds).GetProperties()
            .Select(entry => entry.GetValue(null))
            .SelectMany(entry => entry as IEnumerable<Sound> ?? [(Sound)entry!]),
    ];

    [Fact]
    public async Task Every_clip_has_its_stated_length_and_is_neither_silent_nor_clipped_nor_a_copy()
    {
        var made = await Make(Library);

        Assert.All(made, each =>
        {
            Assert.Equal(each.Clip.Length, (float)each.Samples.Length / Sound.SampleRate, 0.001f);
            Assert.InRange(each.Samples.Max(Math.Abs), 0.1f, 0.95f);
            Assert.InRange(Loudness(each.Samples), 0.015f, 0.35f);
            Assert.InRange(each.Samples.Average(), -0.005f, 0.005f);
            if (!each.Clip.IsLoop) Assert.InRange(Math.Abs(each.Samples[0]) + Math.Abs(each.Samples[^1]), 0, 0.002f);
        });
        Assert.Distinct(made.Select(each => (Loudness(each.Samples), each.Samples[each.Samples.Length / 3])));
    }

    [Fact]
    public async Task Loops_have_no_click_or_dip_at_their_seam()
    {
        var splice = Sound.SampleRate / 2;

        Assert.All(await Make(Library.Where(clip => clip.IsLoop)), each =>
        {
            var samples = each.Samples;
            float[] seam = [.. samples[^200..], .. samples[..200]];
            var steps = seam.Zip(seam[1..], (before, after) => Math.Abs(after - before)).ToList();
            // The last 200 samples and the first 200 make 399 steps, and number 199 is the one
            // from the clip's end to its start. It is taken out before the maximum, or the seam
            // would be measured against itself and could not fail.
            var acrossSeam = steps[199];
            steps.RemoveAt(199);
            Assert.InRange(acrossSeam, 0, steps.Max() * 1.2f + 1e-4f);

            // The reversing beeper is silent between its beeps.
            if (each.Clip != Sounds.ReversingLoop) Assert.InRange(Loudness(samples[..splice]) / Loudness(samples), 0.55f, 1.6f);
        });
    }

    private static Task<(Sound Clip, float[] Samples)[]> Make(IEnumerable<Sound> clips) =>
        Task.WhenAll(clips.Select(async clip => (clip, await clip.SamplesAsync())));

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
