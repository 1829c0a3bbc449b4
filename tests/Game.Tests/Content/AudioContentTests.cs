/*
 * Decodes the music themes and sound effects and checks their category, loop flag, length and
 * loudness. The id lists come largely from the enums, so a new effect in one of them is covered
 * without a change here. Both tests find the AudioItem by its id and hand it to DecodeAudibleClip,
 * which makes the loudness checks before it returns the samples.
 */
using NVorbis;

namespace Tovrana.Tests.Content;

/// <summary>Holds the committed clips against the game's ids, with a decoder other than the tool's own.</summary>
public sealed class AudioContentTests : EngineTest
{
    private const float SHORTEST_THEME_SECONDS = 45f;

    private static readonly string[] THEMES = [.. Enumerable.Range(0, 9).Select(AudioIds.OfTheme)];

    /// <summary>
    /// OfType drops the enum values for which AudioIds.Of gives null, and Distinct merges interface
    /// sounds that share an id.
    /// </summary>
    private static readonly string[] EFFECTS =
    [
        .. Enum.GetValues<EDogSFX>().Select(AudioIds.Of).OfType<string>(),
        .. Enum.GetValues<EBallSFX>().Select(AudioIds.Of).OfType<string>(),
        .. Enum.GetValues<EEnemySFX>().Select(AudioIds.Of).OfType<string>(),
        .. Enum.GetValues<EFlowSFX>().Select(AudioIds.Of).OfType<string>(),
        .. Enum.GetValues<EUISFX>().Select(AudioIds.Of).Distinct(),
        AudioIds.BALL_FLIGHT, AudioIds.SELECTION_MOVE, AudioIds.SELECTION_SHAKE, AudioIds.GOAL_WIN,
    ];

    private readonly AudioConfig m_Config;

    public AudioContentTests() => m_Config = new AudioConfig(Engine.Resources);

    [Fact]
    public void EveryThemeIsALongSeamlessLoop() => Assert.All(THEMES, id =>
    {
        AudioItem item = m_Config.Items[id];
        Assert.Equal((AudioManager.MUSIC_CATEGORY, true), (item.Category, item.Loop));

        var (samples, channels, seconds) = DecodeAudibleClip(item);
        Assert.True(seconds >= SHORTEST_THEME_SECONDS, $"It lasts {seconds} s.");
        // Samples are interleaved, so this holds the first frame against the last: in stereo,
        // samples[0] against samples[^2] and samples[1] against samples[^1]. A larger jump could
        // be heard as a click where the loop restarts.
        for (int channel = 0; channel < channels; channel++)
        {
            Assert.Equal(samples[channel], samples[^(channels - channel)], tolerance: 0.03f);
        }
    });

    [Fact]
    public void EveryEffectIsShortAndOnlyTheBallsFlightLoops() => Assert.All(EFFECTS, id =>
    {
        AudioItem item = m_Config.Items[id];
        Assert.Equal((AudioManager.SFX_CATEGORY, id == AudioIds.BALL_FLIGHT), (item.Category, item.Loop));
        Assert.InRange(DecodeAudibleClip(item).Seconds, 0.05, 3);
    });

    /// <summary>Decodes the whole clip, which has to be neither silent nor clipped.</summary>
    private static (float[] Samples, int Channels, double Seconds) DecodeAudibleClip(AudioItem item)
    {
        // Without clipping the peak check below sees the decoded values as they are, even beyond
        // 1.
        using var reader = new VorbisReader(Engine.Resources.Resolve(item.Clip!)) { ClipSamples = false };
        // TotalSamples counts one channel, hence the factor.
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.99f);
        Assert.InRange(item.Volume, 0.1f, 1f);
        return (samples, reader.Channels, reader.TotalTime.TotalSeconds);
    }
}
