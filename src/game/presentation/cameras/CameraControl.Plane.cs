/*
 * Resolves whatever depends on the player's plane through OfChosenPlane, which asks Store again at
 * each call. The view methods in the rest of the class pass ShowPlane the three meshes made for
 * their angle; it hides all three models, then gives the chosen one its mesh and shows it. Views
 * without a plane model call DisableAllmesh alone, and the crash view also calls ShowWreck.
 */
namespace Branvik.Game.Presentation;

// The chosen plane's model and wreck, and the animations that celebrate the pilot.
public sealed partial class CameraControl
{
    public required Look B52mesh { get; init; }
    public required Look B29SFmesh { get; init; }
    public required Look Tu95mesh { get; init; }

    public required Mesh BomberMeshSide { get; init; }
    public required Mesh Bomber29MeshSide { get; init; }
    public required Mesh BomberTu95MeshSide { get; init; }

    public required Mesh BomberMeshTop { get; init; }
    public required Mesh Bomber29MeshTop { get; init; }
    public required Mesh BomberTu95MeshTop { get; init; }

    public required Mesh BomberMeshFULL { get; init; }
    public required Mesh Bomber29MeshFULL { get; init; }
    public required Mesh BomberTu95MeshFULL { get; init; }

    // The holders into which the crash scenes are copied.
    public required SceneObject B52Crash { get; init; }
    public required SceneObject B29SFCrash { get; init; }
    public required SceneObject Tu95Crash { get; init; }

    public required Template B52CrashPrefab { get; init; }
    public required Template B29SFCrashPrefab { get; init; }
    public required Template Tu95CrashPrefab { get; init; }

    // Each of these plays whenever it is shown.
    public required SceneObject AwardAniMain { get; init; }
    public required SceneObject AwardAniSide { get; init; }
    public required SceneObject PromotionAniMain { get; init; }
    public required SceneObject PromotionAniSide { get; init; }

    /// <summary>Shows the whole plane, for the camera of a weapon that drops away from it.</summary>
    public void DroneViewOfplane()
    {
        // Once the level has ended the models stay as they are, so a late call cannot bring the
        // plane back into the closing views.
        if (!Hub.HasEnded) ShowPlane(BomberMeshFULL, Bomber29MeshFULL, BomberTu95MeshFULL);
    }

    public void DisableAllmesh()
    {
        B52mesh.Self.Hide();
        B29SFmesh.Self.Hide();
        Tu95mesh.Self.Hide();
    }

    public void PromotionAnimation() => Celebrate(PromotionAniMain, PromotionAniSide);

    public void AwardAnimation() => Celebrate(AwardAniMain, AwardAniSide);

    private void Celebrate(SceneObject inMainView, SceneObject inSideView)
    {
        // Hiding first makes an animation that is already showing start again. With neither camera
        // active, as in the top view, nothing plays.
        if (CameraMain.Self.IsActive) inMainView.Hidden().Show();
        if (CameraSide1.Self.IsActive) inSideView.Hidden().Show();
    }

    /// <summary>
    /// The side pair is left alone here, because SelectCameraViewSide hides it.
    /// </summary>
    private void HideMainAnimations()
    {
        AwardAniMain.Hide();
        PromotionAniMain.Hide();
    }

    private void ShowPlane(Mesh b52, Mesh b29, Mesh tu95)
    {
        DisableAllmesh();
        var model = OfChosenPlane(B52mesh, B29SFmesh, Tu95mesh);
        model.Mesh = OfChosenPlane(b52, b29, tu95);
        model.Self.Show();
    }

    private void ShowWreck()
    {
        var holder = OfChosenPlane(B52Crash, B29SFCrash, Tu95Crash);
        holder.Show();
        holder.Place(OfChosenPlane(B52CrashPrefab, B29SFCrashPrefab, Tu95CrashPrefab));
    }

    /// <summary>
    /// The arguments share one type, so a swapped pair still compiles but shows the wrong plane:
    /// keep the order B52, B29, Tu95. A choice other than B29 or Tu95 gives the B52.
    /// </summary>
    private T OfChosenPlane<T>(T b52, T b29, T tu95) => Store.ChosenPlane() switch
    {
        PlaneType.B29 => b29,
        PlaneType.Tu95 => tu95,
        _ => b52,
    };
}
