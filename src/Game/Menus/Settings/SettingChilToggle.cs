using Morvane.Data;

namespace Morvane.UI;

/// <summary>Binds the toggle on its object to the stored switch of the music or of the sound.</summary>
public sealed class SettingChilToggle(TYPE_TOGGLE m_typeToggle, Label txtLabel) : Component
{
    private const float MusicFadeSeconds = 0.5f;

    public Color colorActive;
    public Color colorDisable;

    private Tween musicFade;

    private string Key => m_typeToggle.ToString();

    protected override void Start()
    {
        // Music and sound play when their keys are missing, so their switches must read as on then.
        var toggle = Owner.Require<Toggle>();
        toggle.IsOn = ObjectPooling.GuardedPrefs.GetBool(Key, fallback: true);
        txtLabel.Color = toggle.IsOn ? colorActive : colorDisable;
        toggle.ValueChanged += ToggleValueChanged;
    }

    private void ToggleValueChanged(bool isOn)
    {
        txtLabel.Color = isOn ? colorActive : colorDisable;
        ObjectPooling.GuardedPrefs.SetBool(Key, isOn);
        ObjectPooling.GuardedPrefs.Save();
        if (ObjectPooling.SoundManager is not { } sound)
        {
            return;
        }

        if (m_typeToggle == TYPE_TOGGLE.MUSIC)
        {
            musicFade.Kill();
            musicFade = sound.Owner
                .TweenValue(sound.bgSound.Volume, SoundManager.MusicVolume, MusicFadeSeconds, volume => sound.bgSound.Volume = volume)
                .Unscaled();
        }

        Array.ForEach(sound.listFxSound, source => source.Volume = SoundManager.EffectVolume);
    }
}
