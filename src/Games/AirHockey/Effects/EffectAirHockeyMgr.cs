using System.Numerics;
using DesignPattern;
using Platform;

namespace GameAdd_AirHockey;

/// <summary>The hit effects: templates keyed by type and by the colour their names end in, copies taken from the shell's pool.</summary>
public sealed class EffectAirHockeyMgr : SingletonComponent<EffectAirHockeyMgr>
{
    /// <summary>The characters before the colour name in the templates' names.</summary>
    public const int CirclePrefixLength = 11, BorderPrefixLength = 14;

    public List<SceneObject> _templatesEffectCircle = new();
    public List<SceneObject> _templatesEffectBorder = new();
    public Dictionary<EffectType, Dictionary<string, SceneObject>> _arrayTemplates = new();

    protected override void Start()
    {
        _arrayTemplates[EffectType.Circle] = ByColour(_templatesEffectCircle, CirclePrefixLength);
        _arrayTemplates[EffectType.Collision] = ByColour(_templatesEffectBorder, BorderPrefixLength);
    }

    /// <summary>Shows an effect at <paramref name="position"/>, turned toward the point <paramref name="direction"/> unless that is zero.</summary>
    public SceneObject? OnSpawn(EffectType type, ColorType colorType, Vector2 position, Vector2 direction)
    {
        if (!_arrayTemplates.TryGetValue(type, out var byColour) || !byColour.TryGetValue(colorType.ToString(), out var template)) return null;
        var effect = PoolingObject.Instance.OnGetPool(template);
        effect.Transform.Position = new Vector3(position, template.Transform.Position.Z);
        if (direction != Vector2.Zero)
        {
            var toward = direction - position;
            effect.Transform.Angle = MathF.Atan2(toward.Y, toward.X) * (180f / MathF.PI);
        }
        effect.SetActive(true);
        effect.GetComponent<EffectSystem>()?.Aim();
        return effect;
    }

    private static Dictionary<string, SceneObject> ByColour(List<SceneObject> templates, int prefixLength)
    {
        var map = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var template in templates)
        {
            if (template.Name.Length <= prefixLength)
            {
                Log.Error($"air hockey effect '{template.Name}' is too short to name a colour after {prefixLength} characters");
                continue;
            }
            map[template.Name[prefixLength..]] = template;
        }
        return map;
    }
}
