/*
 * Gathers the cameras, canvases, clouds, plane parts and crash scenes into one CameraControl. Most
 * come ready-made from the rig; the statistics screen, celebrations, clouds and crash holders are
 * created here as the initialiser runs. The main view's clouds alone start visible, and the rest
 * wait hidden.
 */
namespace Branvik.Content.Bomber;

/// <summary>Hands the camera rig everything that it switches.</summary>
internal static class CameraRig
{
    /// <summary>
    /// The rig's plane, views and HUD must be built before this call. It adds objects to the scene,
    /// so a second call would add a second set. The result is only returned, and attaching it is
    /// left to the caller.
    /// </summary>
    public static CameraControl Wire(BomberRig rig)
    {
        var (plane, views, hud) = (rig.Plane, rig.Views, rig.Hud);
        // The clouds hang from the rig's root and not from the plane, so the plane flies past them
        // instead of carrying them along.
        var sky = rig.Root.Child(Names.CloudsSky);
        // The pairs of type and airframe must agree with BomberModels.AirframeOf: B52 with Jet,
        // B29 with Piston, Tu95 with Turboprop. Otherwise a plane would change shape between views
        // or when it crashes.
        return new CameraControl
        {
            CameraMain = views.Main,
            CameraSide1 = views.Side,
            CameraTop = views.Top,
            CameraSTATS = views.Statistics,
            ICARUS = views.Satellite,
            CanvasMain = hud.Main.Parent!,
            CanvasSide1 = hud.Side,
            CanvasTop = hud.Top,
            CanvasStats = StatisticsScreen.Build(rig.Root, rig.Location),
            ZoomText = hud.Buttons.ZoomText,
            TargetButton = hud.Buttons.TargetFace,
            AwardAniMain = Celebrations.Award(hud.Main, hud.MissileAlarm),
            AwardAniSide = Celebrations.Award(hud.Side, hud.MissileAlarm),
            PromotionAniMain = Celebrations.Promotion(hud.Main, rig.Hub, hud.MissileAlarm),
            PromotionAniSide = Celebrations.Promotion(hud.Side, rig.Hub, hud.MissileAlarm),

            CloudsBomberView = sky.Place(Skies.BesideTheCorridor),
            CloudsSideView = sky.Place(Skies.Level).Hidden(),
            CloudsSideSat = sky.Place(Skies.Below).Hidden(),
            CloudsSat = sky.Place(Skies.High).Hidden(),

            BomberPlaneHolder = plane.Self,
            AAfireArea = plane.AimArea,
            DeleteStuff = plane.Astern,
            B52mesh = plane.Models[PlaneType.B52],
            B29SFmesh = plane.Models[PlaneType.B29],
            Tu95mesh = plane.Models[PlaneType.Tu95],

            // Each bomber's one mesh is light enough for every view.
            BomberMeshSide = Bombers.Jet.Body,
            BomberMeshTop = Bombers.Jet.Body,
            BomberMeshFULL = Bombers.Jet.Body,
            Bomber29MeshSide = Bombers.Piston.Body,
            Bomber29MeshTop = Bombers.Piston.Body,
            Bomber29MeshFULL = Bombers.Piston.Body,
            BomberTu95MeshSide = Bombers.Turboprop.Body,
            BomberTu95MeshTop = Bombers.Turboprop.Body,
            BomberTu95MeshFULL = Bombers.Turboprop.Body,

            B52Crash = plane.Self.Child("B52Crash").Hidden(),
            B29SFCrash = plane.Self.Child("B29SFCrash").Hidden(),
            Tu95Crash = plane.Self.Child("Tu95Crash").Hidden(),
            B52CrashPrefab = CrashScene.Of(Bombers.Jet),
            B29SFCrashPrefab = CrashScene.Of(Bombers.Piston),
            Tu95CrashPrefab = CrashScene.Of(Bombers.Turboprop),
        };
    }
}
