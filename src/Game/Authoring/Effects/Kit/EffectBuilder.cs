using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Authoring;

/// <summary>Puts a pooled effect together: at most one way of hurting, and the show that goes with it. It is drawn facing right.</summary>
public sealed partial class EffectBuilder
{
    private readonly EffectEnum key;
    private readonly SceneObject stage;
    private readonly List<Emission> front = [];
    private readonly List<Emission> behind = [];
    private readonly List<Emission> under = [];
    private readonly List<Emission> woken = [];
    private SkillObject? skill;
    private BeamRenderer? beam;
    private AudioClip? sound;
    private float? life = 1f;
    private bool isUnscaled;

    private EffectBuilder(SceneObject root, EffectEnum key)
    {
        this.key = key;
        Root = root;
        stage = root.AddChild("Show");
    }

    public SceneObject Root { get; }

    /// <summary>Adds layers in front of the fighters, or on a beam; later ones lie on top.</summary>
    public EffectBuilder Show(params IEnumerable<Emission> layers) => Add(front, layers);

    /// <summary>Adds layers behind the fighters, where big things hide nobody.</summary>
    public EffectBuilder Behind(params IEnumerable<Emission> layers) => Add(behind, layers);

    /// <summary>Adds layers that lie on the ground.</summary>
    public EffectBuilder Under(params IEnumerable<Emission> layers) => Add(under, layers);

    /// <summary>Adds layers behind the fighters that only a woken mask calls up, for a fighter whose forms share their skills.</summary>
    public EffectBuilder Woken(params IEnumerable<Emission> layers) => Add(woken, layers);

    /// <summary>A ribbon along the way that the effect has come.</summary>
    public EffectBuilder Ribbon(Element element, float width, int frames = 12)
    {
        stage.Add(new TrailRenderer(element.Strip("ribbon", width).Tile, width, frames) { Order = DrawOrder.Effects - 1 });
        return this;
    }

    /// <summary>Draws the beam and the front layers this much above the point that the effect is launched from.</summary>
    public EffectBuilder Lifted(float height)
    {
        stage.LocalPosition = new Vector2(0f, height);
        return this;
    }

    public EffectBuilder Sound(string name)
    {
        sound = Root.World.Audio.Effect(name);
        return this;
    }

    public EffectBuilder Shakes()
    {
        Root.Add(new CameraJolt());
        return this;
    }

    /// <summary>Seconds until it goes back to its pool, 1 unless told; null for an effect that something else ends.</summary>
    public EffectBuilder Lasts(float? seconds)
    {
        life = seconds;
        return this;
    }

    /// <summary>The show runs on through a cinematic.</summary>
    public EffectBuilder Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    internal static void Build(SceneObject root, EffectEnum key, Action<EffectBuilder> build)
    {
        var builder = new EffectBuilder(root, key);
        build(builder);
        builder.Finish();
    }

    private EffectBuilder Add(List<Emission> list, IEnumerable<Emission> layers)
    {
        list.AddRange(layers);
        return this;
    }

    private void Finish()
    {
        var particles = Play(front, stage, beam is null ? DrawOrder.Effects + 1 : BeamOrder + 1);
        beam?.Particles = particles;
        Play(behind, Root.AddChild("Behind"), DrawOrder.BehindFigures);
        Play(under, Root.AddChild("Under"), DrawOrder.GroundMarks);
        if (woken.Count > 0)
        {
            Root.Add(new WokenFlourish(Play(woken, Root.AddChild("Woken", active: false), DrawOrder.BehindFigures - 1)!.Owner));
        }

        var timer = life switch
        {
            null => null,
            { } flight when skill is SkillShoot => (Component)Root.Add(new EffectAnotherSkill(flight)),
            { } seconds => Root.Add(new DisableWithTime { time = seconds }),
        };
        if (sound is not null && (skill ?? timer) is SoundingEffect player)
        {
            Root.Add(new AudioSource());
            player.audio = sound;
        }
    }

    private ParticleSystem? Play(List<Emission> layers, SceneObject owner, int order) =>
        layers.Count > 0 ? owner.Add(new ParticleSystem(layers) { Order = order, Unscaled = isUnscaled }) : null;
}
