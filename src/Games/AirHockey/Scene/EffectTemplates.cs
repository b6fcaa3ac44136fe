using Platform;

namespace GameAdd_AirHockey;

/// <summary>The hit effects in each colour, as inactive templates: a ring of sparks round a mallet, a spray off a border.</summary>
internal static class EffectTemplates
{
    public const string CirclePrefix = "HitCircleFx", BorderPrefix = "HitBorderFlash";

    public static void Build(SceneBuilder scene, EffectAirHockeyMgr effects)
    {
        foreach (var colour in Enum.GetValues<ColorType>())
        {
            effects._templatesEffectCircle.Add(Template(scene, CirclePrefix + colour, colour, ring: true));
            effects._templatesEffectBorder.Add(Template(scene, BorderPrefix + colour, colour, ring: false));
        }
    }

    private static SceneObject Template(SceneBuilder scene, string name, ColorType colour, bool ring)
    {
        var o = scene.Create(name);
        var emitter = o.AddComponent<ParticleEmitter>();
        var color = AirHockeyArt.Of(colour);
        emitter.Duration = 0.05f;
        emitter.Bursts.Add(new ParticleBurst(0, ring ? 18 : 12));
        emitter.StartLifetime = new FloatRange(0.25f, 0.45f);
        emitter.StartSpeed = ring ? new FloatRange(1.5f, 2.5f) : new FloatRange(2f, 4f);
        emitter.StartSize = new FloatRange(0.12f, 0.24f);
        emitter.StartColor = color;
        emitter.StartColorMax = Color.Lerp(color, Color.White, 0.5f);
        emitter.ColorOverLifetime = ColorGradient.FadeOut(Color.White);
        emitter.EndSizeFactor = 0.3f;
        emitter.SimulationSpace = SimulationSpace.World;
        emitter.SortingOrder = AirHockeyArt.EffectOrder;
        if (ring)
        {
            emitter.Shape = EmitterShape.Circle;
            emitter.ShapeRadius = TableGeometry.MalletRadius * 0.6f;
            emitter.EmitFromEdge = true;
        }
        else
        {
            emitter.SpreadAngle = 110;
        }
        o.AddComponent<EffectSystem>();
        o.SetActive(false);
        return o;
    }
}
