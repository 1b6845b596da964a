namespace Branvik.Game.Presentation;

/// <summary>
/// The bomber's camera rig, on "Bombdrop". It switches between the views by showing and hiding their objects. Once the level
/// has ended only the crash and the statistics may still be shown. This file holds the views.
/// </summary>
public sealed partial class CameraControl : Behaviour
{
    private const float SpeedCapOutside = 3.6f;

    public required Camera CameraMain { get; init; }
    public required Camera CameraSide1 { get; init; }
    public required Camera CameraTop { get; init; }
    public required Camera CameraSTATS { get; init; }

    /// <summary>The satellite view, with its own camera and controls.</summary>
    public required SceneObject ICARUS { get; init; }

    public required SceneObject CanvasMain { get; init; }
    public required SceneObject CanvasSide1 { get; init; }
    public required SceneObject CanvasTop { get; init; }
    public required StatsControl CanvasStats { get; init; }

    public required SceneObject CloudsBomberView { get; init; }
    public required SceneObject CloudsSideView { get; init; }
    public required SceneObject CloudsSideSat { get; init; }
    public required SceneObject CloudsSat { get; init; }

    /// <summary>What the guns aim at. It is there in the main view only.</summary>
    public required SceneObject AAfireArea { get; init; }

    /// <summary>What clears away the air traffic behind the plane.</summary>
    public required SceneObject DeleteStuff { get; init; }

    /// <summary>The player's plane.</summary>
    public required SceneObject BomberPlaneHolder { get; init; }

    /// <summary>The crate panel, which the main view puts away.</summary>
    public SceneObject? CratePickup { get; init; }

    private SceneObject AudioListenNormal { get; set; } = null!;

    private LevelPointControl Hub { get; set; } = null!;

    public void SelectCameraViewMain()
    {
        if (Hub.HasEnded) return;
        Clock.Scale = 1;
        ShowView(CameraMain.Self, CanvasMain);
        HideMainAnimations();
        DisableAllmesh();
        ShowInsideOrBeside();
        ShowClouds(bomberView: true);
        AAfireArea.Show();
        CratePickup?.Hide();
    }

    /// <summary>The one view that leaves the time scale as it is.</summary>
    public void SelectCameraViewSide()
    {
        if (Hub.HasEnded) return;
        LeaveMainView(CameraSide1.Self, CanvasSide1);
        AwardAniSide.Hide();
        PromotionAniSide.Hide();
        ShowPlane(BomberMeshSide, Bomber29MeshSide, BomberTu95MeshSide);
        CapSpeed(SpeedCapOutside);
        ShowInsideOrBeside();
        ShowClouds(sideView: true, sideSat: true);
    }

    /// <summary>The top view, which follows the plane.</summary>
    public void SelectCameraFollowCam()
    {
        if (Hub.HasEnded) return;
        Clock.Scale = 1;
        LeaveMainView(CameraTop.Self, CanvasTop);
        ShowPlane(BomberMeshTop, Bomber29MeshTop, BomberTu95MeshTop);
        CapSpeed(SpeedCapOutside);
    }

    /// <summary>The satellite view.</summary>
    public void SelectCameraICARUS()
    {
        if (Hub.HasEnded) return;
        Clock.Scale = 1;
        AudioListenNormal.Hide();
        LeaveMainView(ICARUS, canvas: null);
        DisableAllmesh();
        DeleteStuff.Hide();
    }

    /// <summary>Swaps the plane for its wreck, which brings a camera of its own.</summary>
    public void SelectCameraCrashCam()
    {
        if (Hub.FinalStatsCheck) return;
        Clock.Scale = 1;
        LeaveMainView(camera: null, canvas: null);
        DisableAllmesh();
        CapSpeed(SpeedCapOutside);
        ShowWreck();
    }

    /// <summary>The last view of a level. It hides the plane, and this rig with it.</summary>
    public void StatsScreen()
    {
        Clock.Scale = 1;
        ShowView(camera: null, CanvasMain);
        HideMainAnimations();
        DisableAllmesh();
        CameraSTATS.Self.Show();
        CanvasStats.Self.Show();
        CanvasStats.FindStats();
        BomberPlaneHolder.Hide();
        ShowClouds(bomberView: true, sideView: true, sideSat: true, sat: true);
    }

    /// <summary>Switches every view off, for a caller that shows a camera of its own.</summary>
    public void DisableAllCams()
    {
        if (Hub.HasEnded) return;
        ShowView(camera: null, canvas: null);
        HideMainAnimations();
        HideStatistics();
    }

    public void NukeCamDisable() => CameraMain.Self.Hide();

    /// <summary>Leaves for the hangar, whatever its name says.</summary>
    public void RestartLevel() => Engine.Load(SceneNames.Hangar);

    public void DeleteStuffstart() => DeleteStuff.Show();

    protected override void Wake() => Hub = Require<LevelPointControl>(Names.LevelControl);

    protected override void Start()
    {
        RestoreZoom();
        ZoomOnOffsideCam();
        ShowView(CameraMain.Self, CanvasMain);
        HideMainAnimations();
        DisableAllmesh();
        HideStatistics();
        RestoreTargeting();
        After(5, DeleteStuffstart);
        ShowClouds(bomberView: true);
        AudioListenNormal = Require(Names.AudioListener);
    }

    /// <summary>Shows one of the flight cameras and one of the flight canvases, or none, and hides the others.</summary>
    private void ShowView(SceneObject? camera, SceneObject? canvas)
    {
        foreach (var each in (SceneObject[])[ICARUS, CameraMain.Self, CameraSide1.Self, CameraTop.Self]) each.Shown = each == camera;
        foreach (var each in (SceneObject[])[CanvasMain, CanvasSide1, CanvasTop]) each.Shown = each == canvas;
    }

    private void LeaveMainView(SceneObject? camera, SceneObject? canvas)
    {
        FineTargetLines();
        ShowView(camera, canvas);
        AAfireArea.Hide();
        ShowClouds(bomberView: true, sideSat: true);
    }

    /// <summary>What the main and the side view have in common.</summary>
    private void ShowInsideOrBeside()
    {
        AudioListenNormal.Show();
        DeleteStuff.Show();
        BomberPlaneHolder.Require<TextPopUp>().ClearCopy();
    }

    private void ShowClouds(bool bomberView = false, bool sideView = false, bool sideSat = false, bool sat = false) =>
        (CloudsBomberView.Shown, CloudsSideView.Shown, CloudsSideSat.Shown, CloudsSat.Shown) = (bomberView, sideView, sideSat, sat);

    private void HideStatistics()
    {
        CameraSTATS.Self.Hide();
        CanvasStats.Self.Hide();
    }

    private void CapSpeed(float cap) => BomberPlaneHolder.Require<MaxSpeed>().maxSpeed = cap;
}
