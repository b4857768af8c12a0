namespace Morvane.Data;

/// <summary>Plays the music and the shared sound effects, at the volumes of the player's settings.</summary>
public sealed partial class SoundManager : Component
{
    private const int EffectSources = 16;
    private const float FadeSeconds = 0.5f;

    public AudioSource[] listFxSound = [];
    public AudioSource bgSound = null!;
    public SoundGameplays soundGameplays = new();

    private RoutineHandle musicChange;
    private RoutineHandle fade;

    /// <summary>1 when effects are on, 0 when they are off.</summary>
    public static float EffectVolume => ObjectPooling.GuardedPrefs.GetInt(StaticValue.Sound, 1);

    public static float MusicVolume => ObjectPooling.GuardedPrefs.GetInt(StaticValue.Music, 1);

    public AudioClip mainMenuBGM => World.Audio.Music("menu");

    public AudioClip worldMap => World.Audio.Music("map");

    /// <summary>Plays an effect once. It is dropped when every source is busy.</summary>
    public void PlaySoundFX(AudioClip clip)
    {
        foreach (var source in listFxSound)
        {
            if (!source.IsPlaying)
            {
                source.Volume = EffectVolume;
                source.Play(clip, loop: false);
                return;
            }
        }
    }

    public void Sound_Button_Click() => PlaySoundFX(clickButtonPopup);

    public void PlaySoundBG(AudioClip music, bool isloop = true)
    {
        musicChange.Stop();
        musicChange = StartRoutine(ChangeMusic(music, isloop));
    }

    public void PlayFightMusic() => PlaySoundBG(World.Audio.Music(World.Decoration.Pick(soundGameplays.audioBgGame)));

    public void FadeSoundBg()
    {
        fade.Stop();
        fade = StartRoutine(FadeOut());
    }

    protected override void Awake()
    {
        if (ObjectPooling.SoundManager is not null)
        {
            Owner.Destroy();
            return;
        }

        ObjectPooling.SoundManager = this;
        Owner.KeepAcrossScenes().Tier = Tier.Overlay;
        soundGameplays = World.Content.ReadTable<SoundGameplays>("fight-music");
        bgSound = Owner.Add(new AudioSource());
        listFxSound = [.. Enumerable.Range(0, EffectSources).Select(_ => Owner.Add(new AudioSource()))];
    }

    protected override void Start() => PlaySoundBG(mainMenuBGM);

    // A frame later, so that of several requests in one frame only the last is ever heard.
    private Routine ChangeMusic(AudioClip music, bool isloop)
    {
        yield return Wait.Frame;
        fade.Stop();
        bgSound.Stop();
        bgSound.Volume = MusicVolume;
        bgSound.Play(music, isloop);
    }

    private Routine FadeOut()
    {
        var volume = bgSound.Volume;
        for (var left = FadeSeconds; left > 0f; left -= Time.UnscaledDelta)
        {
            bgSound.Volume = volume * left / FadeSeconds;
            yield return Wait.Frame;
        }

        bgSound.Volume = 0f;
    }
}
