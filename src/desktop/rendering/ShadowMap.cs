namespace Branvik.Desktop.Rendering;

/// <summary>
/// The sun's depth picture, in two tiles: a small one for what is near the eye (the bomber itself, the table in the hangar)
/// and a large one for the land in view.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int HdTexels = 2048;
    private const int PlainTexels = 1024;
    private const float NearShare = 0.3f;
    private const float FarthestSplit = 90;

    /// <summary>Away from the eye, only what lies between these heights is given shadows.</summary>
    private const float Floor = -2;
    private const float Ceiling = 70;

    /// <summary>How far a shadow is followed when the sun is so low that it would fall to the floor only far away.</summary>
    private const float LongestShadow = 2000;

    private const int RaysAcross = 7;
    private const float SmallestCasterTexels = 2;

    /// <summary>
    /// Without the HD effects, what is smaller than this throws no shadow: a person, a post or a shed, whose radius is under some
    /// two units in the map over a town, would cost many draws of the sun's depth for shadows of a few pixels.
    /// </summary>
    private const float PlainSmallestCasterTexels = 6;

    private readonly RenderTarget _target = new(colourFormat: null, hasDepth: true);
    private readonly ShaderProgram _shader = new("caster.glsl");
    private readonly ShadowTile _near = new();
    private readonly ShadowTile _far = new();
    private readonly Action _findFarCasters;
    private LookGrid _grid = null!;
    private Matrix4x4 _sunView;
    private float _split;
    private float _floor;
    private Vector3 _away;
    private Frustum _view;
    private float _smallestCasterTexels;

    public ShadowMap() => _findFarCasters = () => FindCasters(_far, _grid);

    /// <summary>Draws both tiles. The far tile's casters, which are the most, are found on another thread while the near tile draws.</summary>
    public void Draw(Frame frame, LookGrid grid)
    {
        var texels = frame.HdEffects ? HdTexels : PlainTexels;
        _smallestCasterTexels = frame.HdEffects ? SmallestCasterTexels : PlainSmallestCasterTexels;
        Fit(frame, texels);
        _grid = grid;
        var far = Task.Run(_findFarCasters);
        FindCasters(_near, grid);

        _target.Bind(texels + texels / 2, texels);
        Gl.Clear();

        // Before the shader, as a change of blending ends the shader's use.
        Gl.SetState(DepthUse.TestAndWrite, blend: false);
        _shader.Use();
        DrawTile(_near);
        far.Wait();
        DrawTile(_far);
    }

    /// <summary>Drops the sizes that the tiles held on to, so that a scene is drawn alike whatever was drawn before it.</summary>
    public void Forget()
    {
        _near.Forget();
        _far.Forget();
    }

    public void Apply(ShaderProgram receiver, int slot)
    {
        receiver.SetTexture("uShadowMap", slot, _target.DepthTexture);
        receiver.Set("uSunView", _sunView);
        receiver.Set("uShadowSplit", _split);
        receiver.Set("uShadowScale", [new Vector4(_near.Scale, _near.TexelSize), new Vector4(_far.Scale, _far.TexelSize)]);
        receiver.Set("uShadowShift", [new Vector4(_near.Shift, 0), new Vector4(_far.Shift, 0)]);
        receiver.Set("uShadowTile", [_near.CentreAndHalfSize, _far.CentreAndHalfSize]);
    }

    public void Dispose() => Disposal.All(_target, _shader, _near, _far);

    /// <summary>Follows a fan of rays through the picture, and lets each tile cover its stretch of them.</summary>
    private void Fit(Frame frame, int texels)
    {
        var air = frame.Atmosphere;
        var floor = _floor = air.IsUnderwater || frame.Eye.Y < 0 ? frame.Eye.Y - air.ShadowDistance : Floor;
        (_away, _view) = (-air.SunDirection.Unit(), frame.Frustum);
        _sunView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn.Look(-air.SunDirection)));
        _split = MathF.Min(air.ShadowDistance * NearShare, FarthestSplit);
        _near.Include(Vector3.Transform(frame.Eye, _sunView));
        for (var ray = 0; ray < RaysAcross * RaysAcross; ray++)
        {
            var across = (new Vector2(ray % RaysAcross, ray / RaysAcross) * 2 / (RaysAcross - 1) - Vector2.One) * frame.Camera.HalfView;
            var direction = (frame.Forward + frame.Right * across.X + frame.Up * across.Y).Unit();
            var (toFloor, toCeiling) = ((floor - frame.Eye.Y) / direction.Y, (Ceiling - frame.Eye.Y) / direction.Y);
            var enters = MathF.Max(_split, MathF.Min(toFloor, toCeiling));
            var leaves = MathF.Min(air.ShadowDistance, MathF.Max(toFloor, toCeiling));

            _near.Include(Vector3.Transform(frame.Eye + direction * (toFloor > 0 ? MathF.Min(_split, toFloor) : _split), _sunView));
            if (!(enters < leaves)) continue;
            _far.Include(Vector3.Transform(frame.Eye + direction * enters, _sunView));
            _far.Include(Vector3.Transform(frame.Eye + direction * leaves, _sunView));
        }

        _far.Settle(left: 0, texels);
        _near.Settle(left: texels, texels / 2);
    }

    /// <summary>
    /// Whether what the shadows of a box's contents may fall on, down to the floor, can be in the camera's view. The tile's box
    /// holds all of the view, but also corners of the land on either side of it, whose shadows no one sees.
    /// </summary>
    private bool ShadowFallsInView(in Bounds box)
    {
        var (centre, radius) = (box.Centre, box.Size.Length() / 2);
        var drop = MathF.Max(centre.Y + radius - _floor, 0);
        var length = _away.Y < 0 ? MathF.Min(drop / -_away.Y, LongestShadow) : LongestShadow;
        return _view.Touches(centre, centre + _away * length, radius);
    }

    private void FindCasters(ShadowTile tile, LookGrid grid)
    {
        tile.ViewProjection = _sunView * Matrix4x4.CreateScale(tile.Scale) * Matrix4x4.CreateTranslation(tile.Shift);
        var (casters, found) = (tile.Casters, tile.Found);
        casters.Clear();
        grid.Find(new Frustum(tile.ViewProjection), eye: default, tile.TexelSize * _smallestCasterTexels, smallestPerUnit: 0, found);
        foreach (var group in found.Whole)
        {
            if (group.Key.CastsShadow && ShadowFallsInView(group.Box)) casters.Gather(group);
        }

        foreach (var placement in found.Single)
        {
            if (placement.CastsShadow && ShadowFallsInView(placement.Box)) casters.Gather(placement);
        }

        casters.Seal();
    }

    private void DrawTile(ShadowTile tile)
    {
        var casters = tile.Casters;
        Gl.Viewport(tile.Left, 0, tile.Texels, tile.Texels);
        _shader.Set("uViewProjection", tile.ViewProjection);
        // Of a closed mesh the sun only ever sees the faces turned to it, so the others are left out of the depth; a sheet that is
        // seen from both sides keeps them all.
        foreach (var run in casters.Runs) run.Batch.Mesh.ExpectOutline();
        casters.Plan(static batch => batch.Mesh.Outline);
        var culls = (bool?)null;
        for (var i = 0; i < casters.Runs.Count; i++)
        {
            var cull = !casters.Runs[i].Batch.ShowsBothSides;
            if (cull != culls)
            {
                casters.Flush();
                Gl.SetState(DepthUse.TestAndWrite, blend: false, cullBackFaces: cull);
            }

            culls = cull;
            casters.Draw(i);
        }

        casters.Flush();
    }
}
