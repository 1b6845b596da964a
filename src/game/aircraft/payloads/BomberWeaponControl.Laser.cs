namespace Branvik.Game.Aircraft;

// The space laser.
public sealed partial class BomberWeaponControl
{
    private const float BoltSpeed = 388.5f;
    private const int FiringMode = 1;
    private const int SafeMode = 2;

    public required Template SpaceLazer { get; init; }

    /// <summary>The satellite's fire point. The bolt leaves along its down axis.</summary>
    public required SceneObject SatelliteFP { get; set; }

    /// <summary>Takes the drop button's place while the laser is armed.</summary>
    public required SceneObject IcarusUplink { get; init; }

    public required SceneObject IcarusUplinkSW { get; init; }

    /// <summary>The picture of the laser's mode.</summary>
    public required Image MainSWmodeImage { get; init; }

    public required Texture SWmode1 { get; init; }

    public required Texture SWmode2 { get; init; }

    /// <summary>The laser's mode: 1 fires, 2 does not.</summary>
    public int SPACEWEAPONTYPE { get; private set; } = FiringMode;

    public void SpaceLazerBlastType()
    {
        SPACEWEAPONTYPE = SPACEWEAPONTYPE == FiringMode ? SafeMode : FiringMode;
        MainSWmodeImage.Sprite = SPACEWEAPONTYPE == FiringMode ? SWmode1 : SWmode2;
    }

    /// <summary>Fires even during a reload.</summary>
    public void SpaceLazerBlast()
    {
        if (LevelControl[Payload.SpaceLaser] <= 0 || SPACEWEAPONTYPE != FiringMode) return;

        Spawn(SpaceLazer, SatelliteFP.Position, NoseDown).Require<Body>().Velocity = -SatelliteFP.Up * BoltSpeed;
        WatchFromSide();
        Spend(Payload.SpaceLaser);
    }
}
