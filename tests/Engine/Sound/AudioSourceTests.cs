/*
 * Checks when an AudioSource counts as playing and what reaches the speakers after a pause, a new
 * clip, a switched-off owner or a time hold. The constructor gives each test its own World, built
 * on a FakeTimeProvider and a FakeDevice, and then spawns the source. Tests move time by running
 * or stepping the world and read the outcome from the source or from device.Heard.
 */
using Microsoft.Extensions.Time.Testing;

namespace Morvane.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly FakeDevice device = new();
    private readonly AudioSource source = new();
    private readonly World world;

    public AudioSourceTests()
    {
        world = new World(new WorldOptions { Content = TestWorld.Content, Clock = new FakeTimeProvider(), AudioDevice = device });
        TestWorld.Spawn(source);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 2f)]
    public void A_source_is_busy_for_its_clips_length_in_real_time_not_counting_a_pause(float timeScale, float pause)
    {
        var clip = world.Audio.Effect("explosion");
        world.Time.Scale = timeScale;
        source.Play(clip);

        world.Audio.Paused = true;
        world.Run(pause);
        world.Audio.Paused = false;
        world.Run(clip.Length - 0.05f);
        Assert.True(source.IsPlaying);

        // The check above falls 0.05 seconds before the clip's end and the one below 0.05 seconds
        // after it, so a pause that counted would shift the end out of this window.
        world.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_new_clip_replaces_the_last()
    {
        source.Play(world.Audio.Effect("hit"));
        source.Play(world.Audio.Effect("dash"));

        Assert.Equal(["dash"], device.Heard);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Switching_an_object_off_ends_its_loop_and_lets_other_sounds_ring_out(bool loop, int heard)
    {
        source.Play(world.Audio.Effect("chargeMana"), loop);

        source.Owner.SetActive(false);

        Assert.False(source.IsPlaying);
        // FakeDevice knows no clip lengths, so a sound stays in Heard until its volume is set to
        // 0. A count of 1 therefore means the one-shot was left alone.
        Assert.Equal(heard, device.Heard.Count());
    }

    [Fact]
    public void A_hold_hushes_looping_effects_but_not_the_music()
    {
        var music = new AudioSource();
        TestWorld.Spawn(music);
        music.Play(world.Audio.Music("menu"), loop: true);
        source.Play(world.Audio.Effect("chargeMana"), loop: true);

        var hold = world.Time.Hold(Enum.GetValues<Tier>().Max());
        world.Step();
        Assert.Equal(["menu"], device.Heard);

        hold.Release();
        world.Step();
        Assert.Equal(["menu", "chargeMana"], device.Heard);
    }
}
