using System.Runtime.InteropServices;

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

    /// <summary>The box round the reach of every lamp in view, outside which no lamp is chosen.</summary>
    private Bounds _reach;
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
        _reach = _inView.Count == 0 ? default : new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var lamp in _inView) _reach = _reach.Including(new Bounds(lamp.Place - new Vector3(lamp.Range), lamp.Place + new Vector3(lamp.Range)));
    }

    /// <summary>Chooses the weightiest lamps that reach a box, or of all in view, and says how many they are.</summary>
    public int Choose(Bounds? lit = null)
    {
        var before = _chosen;
        var changed = _isNewView;
        (_chosen, _isNewView) = (0, false);
        var (box, anywhere) = (lit ?? _reach, lit is null);
        if (anywhere || Overlaps(box, _reach))
        {
            var lamps = CollectionsMarshal.AsSpan(_inView);
            for (var i = 0; i < lamps.Length && _chosen < Most; i++)
            {
                ref readonly var lamp = ref lamps[i];
                if (!anywhere && Vector3.DistanceSquared(Vector3.Clamp(lamp.Place, box.Min, box.Max), lamp.Place) >= lamp.RangeSquared)
                {
                    continue;
                }

                // The same lamp in the same slot, within one view, leaves the slot as it was.
                if (changed || _picked[_chosen] != i)
                {
                    changed = true;
                    _picked[_chosen] = i;
                    (_places[_chosen], _outputs[_chosen], _cones[_chosen]) = (lamp.Reach, lamp.Output, lamp.Cone);
                }

                _chosen++;
            }
        }

        ChoiceChanged = changed || _chosen != before;
        if (!ChoiceChanged) return _chosen;

        // The slots that are left over go dark, and so hold no lamp that a later choice could take as already in place.
        Array.Clear(_outputs, _chosen, Most - _chosen);
        Array.Fill(_picked, -1, _chosen, Most - _chosen);
        Choice++;
        return _chosen;
    }

    /// <summary>Whether the last choice differs from the one before it, so that a shader given that one needs this one.</summary>
    public bool ChoiceChanged { get; private set; } = true;

    /// <summary>
    /// A number that is new whenever the choice is, so that a shader that was handed a choice can tell whether it still holds it.
    /// </summary>
    public long Choice { get; private set; }

    /// <summary>The light of each slot, as <see cref="Apply"/> hands it over: dark after the last lamp chosen.</summary>
    public ReadOnlySpan<Vector4> Lights => _outputs;

    /// <summary>Hands the last choice to a shader. The slots that are left over are dark.</summary>
    public void Apply(ShaderProgram shader)
    {
        shader.Set("uLampCount", _chosen);
        shader.Set("uLampPlace", _places);
        shader.Set("uLampLight", _outputs);
        shader.Set("uLampCone", _cones);
    }

    private static bool Overlaps(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    private static Lamp Describe(Light light, Vector3 place, float weight)
    {
        if (light.Kind == LightKind.Point) return new Lamp(weight, place, light.Range, new Vector4(light.Output, 1), Vector4.Zero);

        var half = float.DegreesToRadians(light.SpotAngle) / 2;
        var sharpness = 1 / MathF.Max(MathF.Cos(half * SpotCore) - MathF.Cos(half), 1e-4f);
        var output = new Vector4(light.Output, -MathF.Cos(half) * sharpness);
        return new Lamp(weight, place, light.Range, output, new Vector4(light.Self.Forward * sharpness, 0));
    }

    private readonly record struct Lamp(float Weight, Vector3 Place, float Range, Vector4 Output, Vector4 Cone)
    {
        public float RangeSquared { get; } = Range * Range;

        /// <summary>The place and one over the range squared, as the shader takes them.</summary>
        public Vector4 Reach { get; } = new(Place, 1 / (Range * Range));
    }
}
