/*
 * Checks the hub's event dispatcher and its sound manager on a driver that starts only the hub.
 * xUnit builds a new instance of the class for each case and disposes of it afterwards, so each
 * case has a driver of its own. The sound manager is looked up through the hub's static property
 * at each use.
 */
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Data;

public sealed class HubServiceTests : IDisposable
{
    private readonly Driver game = Driver.HubOnly();

    private static SoundManager Sound => ObjectPooling.SoundManager!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Listeners_hear_the_payload_in_order_until_they_are_removed_or_their_scene_ends()
    {
        var heard = new List<string>();
        Action<object?> first = payload => heard.Add($"first {payload}");
        var bus = EventDispatcher.Instance;
        bus.RegisterListener(EventID.OnReady, first);
        bus.RegisterListener(EventID.OnReady, payload => heard.Add($"second {payload}"));

        bus.PostEvent(EventID.OnReady, 1);
        bus.RemoveListener(EventID.OnReady, first);
        bus.PostEvent(EventID.OnReady, 2);
        // The second listener was not removed by hand, so only the change of scene can keep
        // "second 3" out of the list.
        game.World.Scenes.LoadNow(ObjTag.Scene_SceneSub);
        EventDispatcher.Instance.PostEvent(EventID.OnReady, 3);

        Assert.Equal(["first 1", "second 1", "second 2"], heard);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f)]
    [InlineData(null, 1f)]
    public void Effects_follow_the_setting_and_never_cut_each_other_off(int? setting, float volume)
    {
        ObjectPooling.GuardedPrefs.DeleteKey(StaticValue.Sound);
        if (setting is { } on)
        {
            ObjectPooling.GuardedPrefs.SetInt(StaticValue.Sound, on);
        }

        // One alarm for each source in the array keeps them all busy, so the punch that follows
        // finds none free and must not replace an alarm.
        Array.ForEach(Sound.listFxSound, _ => Sound.PlaySoundFX(Sound.alarm));

        Sound.PlaySoundFX(Sound.punch);

        Assert.All(Sound.listFxSound, source => Assert.Equal((Sound.alarm, volume), (source.Clip, source.Volume)));
    }

    [Fact]
    public void Music_fades_in_real_time_and_a_fade_does_not_silence_the_next_piece()
    {
        game.Step(2);
        // With the scale at zero no game time passes, so the fade can end only by real time.
        game.World.Time.Scale = 0f;
        Sound.FadeSoundBg();
        game.Run(0.55f);
        Assert.Equal(0f, Sound.bgSound.Volume);

        Sound.FadeSoundBg();
        // The piece starts while the second fade is still under way. A second later that fade
        // would have run out, and the volume must be 1 all the same.
        Sound.PlaySoundBG(Sound.worldMap);
        game.Run(1f);

        Assert.Equal((Sound.worldMap, 1f, true), (Sound.bgSound.Clip, Sound.bgSound.Volume, Sound.bgSound.Loop));
    }
}
