/*
 * Starts sounds on the mixer and pulls the output by hand with Render, so a test can measure the
 * very frames that would be heard. Listen gathers rendered buffers, Decode reads a clip straight
 * from its file as the reference, and Peak reduces either to its loudest sample. Lines written to
 * the log collect in errors, which lets a test assert on a failure that the mixer reports instead
 * of throwing.
 */
using Morvane.Desktop;

namespace Morvane.Tests;

public sealed class MixerTests
{
    private readonly AudioLibrary library = new(TestWorld.Content);
    private readonly List<string> errors = [];
    private readonly Mixer mixer;

    public MixerTests()
    {
        var log = new DebugLog();
        log.Written += (_, line) => errors.Add(line);
        mixer = new Mixer(TestWorld.Content, log);
    }

    [Fact]
    public void Every_effect_at_once_does_not_clip()
    {
        foreach (var path in TestWorld.Content.List(AudioLibrary.EffectsFolder, "*.ogg"))
        {
            mixer.Play(Effect(Path.GetFileNameWithoutExtension(path)), 1f, loop: false);
        }

        // The lower bound shows that the mix really was loud, so that staying under the ceiling
        // means something. The 1e-4 leaves room for rounding.
        Assert.InRange(Peak(Listen(2f)), 0.8f, Limiter.Ceiling + 1e-4f);
        Assert.Empty(errors);
    }

    [Fact]
    public void Ten_copies_in_one_moment_sound_as_one()
    {
        for (var i = 0; i < 10; i++)
        {
            mixer.Play(Effect("combo1"), 1f, loop: false);
        }

        // Ten copies added together would peak far above the file's own peak.
        Assert.Equal(Peak(Decode(Effect("combo1"))), Peak(Listen(0.5f)), precision: 4);
    }

    [Theory]
    [InlineData("chargeMana", false)]
    [InlineData("map", true)]
    public async Task A_loop_neither_drops_nor_adds_a_frame(string name, bool isMusic)
    {
        var clip = library.Find(name, isMusic);
        var samples = Decode(clip);
        Assert.Equal(clip.Length, (float)samples.Length / Mixer.SampleRate, precision: 4);

        mixer.Play(clip, 1f, loop: true);
        // Silent buffers are skipped until the clip is heard. The check on errors ends the loop if
        // the clip fails to load, as it would otherwise stay silent.
        while (Peak(mixer.Render().ToArray()) == 0f && errors.Count == 0)
        {
            await Task.Yield();
        }

        // The extra second carries the comparison across the seam, where the index wraps to the
        // first sample.
        var heard = Listen(clip.Length + 1f);
        // The loop above has already used up the first audible buffer, so listening begins one
        // buffer into the clip, less the one limiter block by which the output lags.
        var start = Mixer.BufferFrames - Limiter.BlockFrames;
        Assert.Empty(Enumerable.Range(0, heard.Length).Where(IsOff).Take(1));

        // Effects are kept in 16 bits.
        bool IsOff(int i) => Vector2.Distance(heard[i], samples[(start + i) % samples.Length]) > 1f / short.MaxValue;
    }

    [Fact]
    public void A_pause_keeps_a_sounds_place_and_a_stop_fades_it_out()
    {
        var voice = mixer.Play(Effect("energyWave"), 1f, loop: false);
        Listen(0.1f);

        mixer.SetPaused(true);
        // Output right after the pause is thrown away; silence is only demanded from here on.
        Listen(0.05f);
        Assert.Equal(0f, Peak(Listen(3f)));

        mixer.SetPaused(false);
        Listen(0.1f);
        mixer.Stop(voice);
        // Leaving out the first buffer shows that the sound is still audible a whole buffer after
        // the stop, so it is not cut off.
        Assert.True(Peak(Listen(0.05f)[Mixer.BufferFrames..]) > 0.05f);
        Assert.Equal(0f, Peak(Listen(0.1f)));
    }

    [Fact]
    public void A_file_that_is_not_sound_is_reported_and_the_rest_plays_on()
    {
        mixer.Play(new AudioClip("licence", "audio/LICENSE-FluidR3.txt", 1f, IsMusic: false), 1f, loop: false);
        mixer.Play(Effect("punch"), 1f, loop: false);

        Assert.True(Peak(Listen(0.1f)) > 0.1f);
        Assert.Single(errors);
    }

    private static Vector2[] Decode(AudioClip clip)
    {
        using var reader = new OggReader(TestWorld.Content.FullPath(clip.Path));
        var frames = new Vector2[reader.Length];
        reader.Read(frames);
        return frames;
    }

    private static float Peak(Vector2[] frames) => frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    private AudioClip Effect(string name) => library.Find(name, isMusic: false);

    /// <summary>
    /// Whole buffers are taken, so the result can be a little longer than asked for.
    /// </summary>
    private Vector2[] Listen(float seconds)
    {
        var heard = new List<Vector2>();
        while (heard.Count < seconds * Mixer.SampleRate)
        {
            heard.AddRange(mixer.Render());
        }

        return [.. heard];
    }
}
