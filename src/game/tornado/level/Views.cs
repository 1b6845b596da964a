namespace Branvik.Game.Tornado;

/// <summary>Switches between a tornado level's three cameras, each of which has a canvas of its own.</summary>
public sealed class EnableDissable : Behaviour
{
    private SceneObject[] Cam = [];
    private SceneObject[] Cav = [];
    private SceneObject Clouds = null!;

    /// <summary>The first level has its own main canvas.</summary>
    public bool L1 { get; init; }

    private enum View
    {
        Top,
        Side,
        Rotating,
    }

    public void TopView() => Choose(View.Top);

    public void SideView() => Choose(View.Side);

    public void CamRotate() => Choose(View.Rotating);

    protected override void Start()
    {
        Cam = [Require(Names.MainCamera), Require(Names.SideCamera), Require(Names.OrbitCamera)];
        Cav = [Require(L1 ? Names.FirstLevelCanvas : Names.MainCanvas), Require(Names.SideCanvas), Require(Names.OrbitCanvas)];
        Clouds = Require(Names.UpperClouds);
        ShowOnly(View.Top);
        Run(HideClouds());
    }

    private void Choose(View view)
    {
        StopRoutines();
        ShowOnly(view);
        Clouds.Shown = view != View.Top;
    }

    private void ShowOnly(View view)
    {
        for (var i = 0; i < Cam.Length; i++) Cam[i].Shown = Cav[i].Shown = i == (int)view;
    }

    private IEnumerable<Wait> HideClouds()
    {
        yield return Seconds(1);
        Clouds.Hide();
    }
}

/// <summary>What the view buttons call. It sits on the rotating camera's turntable, and works while that is hidden.</summary>
public sealed class CamControl : Behaviour
{
    /// <summary>In degrees per second.</summary>
    public const float TurnRate = 3.7f;

    private SceneObject Farmlands => field ??= Require(Names.Farmland);

    private EnableDissable Views => Farmlands.Require<EnableDissable>();

    private SimpleTurnMenu Turntable => Self.Require<SimpleTurnMenu>();

    public void Lightning() => Farmlands.Require<ShipFeatures>().Lightning();

    public void ChangeView1() => Views.SideView();

    public void ChangeViewRotate()
    {
        Turntable.Enabled = true;
        Views.CamRotate();
    }

    public void TopViews()
    {
        Turntable.Enabled = false;
        Views.TopView();
    }

    public void ChangeRotateDirectionL() => Turntable.turnspeed = -TurnRate;

    public void ChangeRotateDirectionR() => Turntable.turnspeed = TurnRate;
}

/// <summary>A turntable.</summary>
public sealed class SimpleTurnMenu : Behaviour
{
    /// <summary>In degrees per second.</summary>
    public required float turnspeed { get; set; }

    protected override void Step() => Self.Spin(Vector3.UnitY, turnspeed);
}
