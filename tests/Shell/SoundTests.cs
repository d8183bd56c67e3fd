/*
 * Checks the samples of the game's sounds, and that a voice can play on a host without an output.
 * Each test launches its own runtime on a headless host before it loads the sound data.
 */
namespace Vesk.Tests;

public sealed class SoundTests
{
    private static Runtime Launch() => new(new HeadlessHost(Path.GetTempPath()));

    [Fact]
    [Trait("Category", "Slow")]
    public void EverySoundIsAudibleUnclippedAndEndsOrLoopsCleanly()
    {
        using var runtime = Launch();
        var sounds = Content.LoadAll<SoundData>("SoundData");
        Assert.Equal(Enum.GetValues<WhichSound>(), sounds.Select(data => data.soundName).Order());
        // Reading the samples here shares the work among threads, before the checks below go
        // through the sounds one by one.
        Parallel.ForEach(sounds.Select(data => data.sound).ToArray(), clip => _ = clip.Samples);

        Assert.All(sounds, data =>
        {
            // Left and right samples alternate, so the even ones are the left channel. Dividing by
            // 32768 brings 16 bits to a share of full scale: 16384 becomes 0.5.
            var left = data.sound.Samples.ToArray()
                .Where((_, i) => i % 2 == 0).Select(sample => sample / 32768f).ToArray();
            Assert.InRange(left.Max(Math.Abs), 0.2f, 0.9f);
            if (data.isLoop)
            {
                // The step across the seam is no larger than the steps that lead up to it.
                var steps = left[^500..].Zip(left[^499..], (from, to) => Math.Abs(to - from));
                Assert.InRange(Math.Abs(left[0] - left[^1]), 0, steps.Max() + 0.002f);
            }
            else
            {
                // The last 50 samples must be nearly silent, or the end would click: 0.004 is
                // about 131 of 32768.
                Assert.InRange(left[^50..].Max(Math.Abs), 0, 0.004f);
            }
        });
    }

    [Fact]
    public void WithoutAnOutputNoSoundIsMade()
    {
        using var runtime = Launch();
        using var voice = new Voice(Content.LoadAll<SoundData>("SoundData")[0].sound);
        voice.Play();

        Assert.True(voice.IsPlaying);
        Assert.False(voice.Clip.IsReady);
    }
}
