namespace Branvik.Desktop.Rendering;

/// <summary>The point and spot lights in view, and the choice among them for one draw call.</summary>
internal sealed class Lamps
{
    /// <summary>As many as "frame.glsl" has room for.</summary>
    private const int Most = 12;

    private const int MostInView = 48;
    private const float Faintest = 0.02f;

    /// <summary>The share of a spot's cone that shines at full strength.</summary>
    private const float SpotCore = 0.55f;

    private readonly List<Lamp> _inView = [];
    private readonly Vector4[] _places = new Vector4[Most];
    private readonly Vector4[] _outputs = new Vector4[Most];
    private readonly Vector4[] _cones = new Vector4[Most];
    private readonly int[] _picked = new int[Most];
    private int _chosen;
    private bool _isNewView = true;

    public void Gather(Scene scene, in Frustum frustum, Vector3 eye)
    {
        _inView.Clear();
        _isNewView = true;
        foreach (var light in scene.Live<Light>())
        {
            if (light.Kind is not (LightKind.Point or LightKind.Spot) || light.Range <= 0) continue;

            var (place, strength) = (light.Self.DrawnPosition, light.Output.Length());
            if (strength < Faintest || !frustum.Touches(place, light.Range)) continue;
            _inView.Add(Describe(light, place, MathF.Sqrt(strength) * light.Range / (light.Range + Vector3.Distance(place, eye))));
        }

        _inView.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        if (_inView.Count > MostInView) _inView.RemoveRange(MostInView, _inView.Count - MostInView);
    }

    /// <summary>Chooses the weightiest lamps that reach a box, or of all in view, and says how many they are.</summary>
    public int Choose(Bounds? lit = null)
    {
        var before = _chosen;
        var changed = _isNewView;
        (_chosen, _isNewView) = (0, false);
        for (var i = 0; i < _inView.Count && _chosen < Most; i++)
        {
            var lamp = _inView[i];
            if (lit is { } box && Vector3.DistanceSquared(Vector3.Clamp(lamp.Place, box.Min, box.Max), lamp.Place) >= lamp.Range * lamp.Range)
            {
                continue;
            }

            changed |= _picked[_chosen] != i;
            _picked[_chosen] = i;
            _places[_chosen] = new Vector4(lamp.Place, 1 / (lamp.Range * lamp.Range));
            (_outputs[_chosen], _cones[_chosen]) = (lamp.Output, lamp.Cone);
            _chosen++;
        }

        Array.Clear(_outputs, _chosen, Most - _chosen);
        ChoiceChanged = changed || _chosen != before;
        return _chosen;
    }

    /// <summary>Whether the last choice differs from the one before it, so that a shader given that one needs this one.</summary>
    public bool ChoiceChanged { get; private set; } = true;

    /// <summary>Hands the last choice to a shader. The slots that are left over are dark.</summary>
    public void Apply(ShaderProgram shader)
    {
        shader.Set("uLampCount", _chosen);
        shader.Set("uLampPlace", _places);
        shader.Set("uLampLight", _outputs);
        shader.Set("uLampCone", _cones);
    }

    private static Lamp Describe(Light light, Vector3 place, float weight)
    {
        if (light.Kind == LightKind.Point) return new Lamp(weight, place, light.Range, new Vector4(light.Output, 1), Vector4.Zero);

        var half = float.DegreesToRadians(light.SpotAngle) / 2;
        var sharpness = 1 / MathF.Max(MathF.Cos(half * SpotCore) - MathF.Cos(half), 1e-4f);
        var output = new Vector4(light.Output, -MathF.Cos(half) * sharpness);
        return new Lamp(weight, place, light.Range, output, new Vector4(light.Self.Forward * sharpness, 0));
    }

    private readonly record struct Lamp(float Weight, Vector3 Place, float Range, Vector4 Output, Vector4 Cone);
}
