/*
 * Builds one particle template per ColorType value for both kinds of effect and adds them to the
 * lists of EffectAirHockeyMgr. That component's Start turns the lists into lookups by colour name,
 * so they must be filled before it runs. OnSpawn then takes copies from the pool.
 */
using Platform;

namespace GameAdd_AirHockey;

/// <summary>The hit effects in each colour, as inactive templates: a ring of sparks round a mallet, a spray off a border.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// The lengths must match CirclePrefixLength (11) and BorderPrefixLength (14): "HitCircleFxRed"
    /// cut after 11 characters leaves "Red", the key OnSpawn looks for.
    /// </summary>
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
        emitter.Bursts.Add(new ParticleBurst(0, ring ? 20 : 16));
        emitter.StartLifetime = new FloatRange(0.35f, 0.6f);
        emitter.StartSpeed = ring ? new FloatRange(2f, 3.5f) : new FloatRange(3f, 6f);
        emitter.StartSize = new FloatRange(0.22f, 0.42f);
        emitter.StartColor = color;
        emitter.StartColorMax = Color.Lerp(color, Color.White, 0.25f);
        emitter.ColorOverLifetime = ColorGradient.FadeOut(Color.White);
        emitter.EndSizeFactor = 0.4f;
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
            // Only the width of the spray is fixed here; EffectSystem.Aim sets its direction for
            // each hit from the object's angle.
            emitter.SpreadAngle = 110;
        }
        o.AddComponent<EffectSystem>();
        // Stays inactive as a pattern; OnSpawn activates the pooled copy once it is placed and
        // turned.
        o.SetActive(false);
        return o;
    }
}
