using System.Text.Json;

namespace Branvik.Desktop.Rendering;

/// <summary>Draws the looks that a camera sees: the solid ones by batch, the see-through ones from back to front.</summary>
internal sealed class MeshPass : IDisposable
{
    /// <summary>A look whose radius is fewer pixels than this is left out.</summary>
    private const float SmallestPixels = 0.8f;

    /// <summary>As "frame.glsl" counts them.</summary>
    private const int FewLamps = 3;

    private readonly Dictionary<MeshFeatures, MeshShader> _shaders = [];
    private readonly List<(int Order, float Distance, int Id, Placement Placement)> _sorted = [];
    private readonly DrawList _solid = new();
    private readonly DrawList _blended = new();
    private readonly LookGrid.Sighting _found = new();

    /// <summary>Counts the draws, so that a shader can tell whether this one has handed it the frame.</summary>
    private int _draws;

    /// <summary>Finds what is in sight, for both of the draws that follow. It needs no graphics card, so it may run on another thread.</summary>
    public void Find(Frame frame, LookGrid grid)
    {
        _solid.Clear();
        _blended.Clear();
        var isMap = frame.Camera.IsMap;
        var smallest = SmallestPixels * 2 * frame.Camera.HalfView.Y / frame.Size.Y;
        grid.Find(frame.Frustum, frame.Eye, isMap ? smallest : 0, isMap ? 0 : smallest, _found);
        foreach (var group in _found.Whole)
        {
            if (group.Key.OnMapOnly && !isMap) continue;
            if (!group.Batch.IsBlended) _solid.Gather(group);
            else foreach (var placement in group.Members) Sort(placement, frame);
        }

        foreach (var placement in _found.Single)
        {
            if (placement.OnMapOnly && !isMap) continue;
            if (!placement.Batch.IsBlended) _solid.Gather(placement);
            else Sort(placement, frame);
        }

        _sorted.Sort(static (a, b) => (a.Order, b.Distance, a.Id).CompareTo((b.Order, a.Distance, b.Id)));
        foreach (var entry in _sorted) _blended.Append(entry.Placement);
        _sorted.Clear();
        _solid.Seal();
        _blended.Seal();

        // Meshes seen for the first time are made ready side by side. Only this pass asks for their full form, and only on
        // the thread that draws once this search is over, so no two threads ever ask at once.
        foreach (var run in _solid.Runs) run.Batch.Mesh.Expect();
        foreach (var run in _blended.Runs) run.Batch.Mesh.Expect();
    }

    public void DrawSolid(Frame frame) => Draw(frame, _solid);

    private void Sort(Placement placement, Frame frame)
    {
        var look = placement.Look;
        _sorted.Add((look.Order, Vector3.Dot(placement.Centre - frame.Eye, frame.Forward), look.Self.Id, placement));
    }

    public void DrawBlended(Frame frame) => Draw(frame, _blended);

    public void Dispose() => Disposal.All([_solid, _blended, .. _shaders.Values]);

    private void Draw(Frame frame, DrawList list)
    {
        var everywhere = (frame.HdEffects ? MeshFeatures.SoftShadows | MeshFeatures.FineGrain : MeshFeatures.None)
            | (frame.Atmosphere.IsUnderwater ? MeshFeatures.Underwater : MeshFeatures.None);
        _draws++;

        // Runs in a row mostly share a shader, a state and a material: each is handed over only when it differs from the last,
        // and a shader keeps the lamps and the material values it was given, so that coming back to it sends only what changed.
        // Runs with nothing to hand over between them go to the card together.
        list.Plan(static batch => batch.Mesh.Full);
        var (last, lastState, lastMaterial, lastTexture, bound) = ((MeshShader?)null, -1, (Material?)null, (Texture?)null, (Texture?)null);
        for (var i = 0; i < list.Runs.Count; i++)
        {
            var (batch, box) = (list.Runs[i].Batch, list.Runs[i].Box);
            var lamps = batch.Material.Unlit ? 0 : frame.Lamps.Choose(box);
            var shader = ShaderWith(batch.Features | everywhere | RoomFor(lamps));
            var isNew = shader != last;
            var newLamps = lamps > 0 && shader.LampChoice != frame.Lamps.Choice;
            var state = (batch.IsBlended ? 1 : 0) | (batch.ShowsBothSides ? 2 : 0);
            var newMaterial = isNew || !ReferenceEquals(batch.Material, lastMaterial) || batch.Texture != lastTexture;
            if (isNew || newLamps || newMaterial || state != lastState) list.Flush();

            if (isNew && shader.PreparedFor != _draws) frame.ApplyWithoutLamps(shader.Program);
            else if (isNew) shader.Program.Use();
            shader.PreparedFor = _draws;
            if (newLamps)
            {
                frame.Lamps.Apply(shader.Program);
                shader.LampChoice = frame.Lamps.Choice;
            }

            if (state != lastState)
            {
                Gl.SetState(batch.IsBlended ? DepthUse.Test : DepthUse.TestAndWrite, batch.IsBlended, cullBackFaces: !batch.ShowsBothSides);
                bound = null;
            }

            if (newMaterial) SetMaterial(shader, batch, frame, ref bound);

            (last, lastState, lastMaterial, lastTexture) = (shader, state, batch.Material, batch.Texture);
            list.Draw(i);
        }

        list.Flush();
    }

    private static MeshFeatures RoomFor(int lamps) =>
        lamps switch { 0 => MeshFeatures.NoLamps, <= FewLamps => MeshFeatures.FewLamps, _ => MeshFeatures.ManyLamps };

    /// <param name="bound">The texture in slot 0 since the last change of state, which nothing else changes while the pass draws.</param>
    private static void SetMaterial(MeshShader shader, Batch batch, Frame frame, ref Texture? bound)
    {
        var material = batch.Material;
        var tint = frame.Engine.Tints[material];
        shader.SetMaterial(
            new Vector4(tint.Linear * material.Brightness, tint.A),
            new Vector4(material.Soot, material.SoftEdges ? 1 : 0, material.FacesCamera ? 1 : 0, material.Flutter),
            material.Blend == Blend.Additive ? 0f : 1f);
        if (batch.Texture is not { } texture) return;

        shader.SetTexture(material.Scroll * frame.Time);
        if (texture == bound) return;

        MeshShader.Bind(frame.Textures.Get(texture));
        bound = texture;
    }

    private MeshShader ShaderWith(MeshFeatures features) =>
        _shaders.TryGetValue(features, out var shader) ? shader : _shaders[features] = Compile(features);

    private static MeshShader Compile(MeshFeatures features) =>
        new(new ShaderProgram("mesh.glsl", features.ToString().Split(", ").Select(JsonNamingPolicy.SnakeCaseUpper.ConvertName)));
}
