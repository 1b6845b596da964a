/*
 * Poses the guns each step from what BomberAAA reports. Aiming or a change of gun renews a ready
 * time, during which they rise from Stowed to Ready and turn to the target; afterwards they sink.
 * Shots arrive through Fired, which sets the recoil and spin that Step lets decay.
 */
namespace Branvik.Game.Aircraft;

/// <summary>The guns as the gunner sees them, under his camera: they rise into view while he aims, follow the aim and recoil.</summary>
public sealed class GunTurret : Behaviour
{
    private const float RiseRate = 16;
    private const float SinkRate = 3;
    private const float TraverseRate = 22;
    private const float RecoilRate = 12;
    private const float ReadySeconds = 1.5f;
    private const float BarrelDegreesPerSecond = 1500;

    /// <summary>How far each gun kicks back.</summary>
    private static readonly float[] Kicks = [0.6f, 0.09f, 0.28f];

    private float _readyUntil;
    private float _raised;
    private float _recoil;
    private float _spin;
    private GunType _shown = GunType.Gatling;

    public required BomberAAA Guns { get; init; }

    public required Vector3 Stowed { get; init; }

    public required Vector3 Ready { get; init; }

    /// <summary>The gatling's cluster of barrels.</summary>
    public required SceneObject Barrels { get; init; }

    /// <summary>
    /// A shot replaces the recoil left over, so rapid fire never adds up beyond one kick.
    /// </summary>
    protected override void Wake() => Guns.Fired += gun => (_recoil, _spin) = (Kicks[(int)gun], 1);

    protected override void Step()
    {
        // A launch clears all three flags, so a new selection waits here until a gun is out.
        var changed = Guns.WeaponSelect != _shown && (Guns.ValcenGun || Guns.CentreGun || Guns.Gun);
        if (changed) (_shown, _raised) = (Guns.WeaponSelect, 0);
        // AutoAming starts out true, hence the test for a held pointer.
        if (changed || (Guns.AutoAming && !Guns.AirStrike && Input.Pointer.Held)) _readyUntil = Clock.Now + ReadySeconds;

        var ready = Clock.Now < _readyUntil;
        _raised = Maths.Blend(_raised, ready ? 1 : 0, (ready ? RiseRate : SinkRate) * Clock.Delta);
        if (Guns.AutoAming && ready)
        {
            // Measured from Ready, not the present position, so rise and recoil don't disturb the
            // aim.
            var aim = Turn.Look(Self.Parent!.ToLocal(Guns.myTarget) - Ready);
            Self.LocalRotation = Turn.Blend(Self.LocalRotation, aim, TraverseRate * Clock.Delta);
        }

        Self.LocalPosition = Maths.Blend(Stowed, Ready, _raised) - Self.LocalRotation.Apply(Vector3.UnitZ * _recoil);
        Barrels.Rotate(Vector3.UnitZ, _spin * BarrelDegreesPerSecond * Clock.Delta);
        _recoil = Maths.Blend(_recoil, 0, RecoilRate * Clock.Delta);
        _spin = Maths.Towards(_spin, 0, Clock.Delta);
    }
}
