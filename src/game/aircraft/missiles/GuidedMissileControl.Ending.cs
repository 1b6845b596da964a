namespace Branvik.Game.Aircraft;

// The burst, and handing the view and the guns back to the bomber.
public sealed partial class GuidedMissileControl
{
    // The warheads that were chosen in the hangar.
    private float DroneSelect;
    private float GUIDEDmissileSelect;
    private float NORMALmissileSelect;

    private bool HitWater;

    /// <summary>Whether it may explode. The burst clears it.</summary>
    public required bool onoff { get; set; }

    /// <summary>It carries the warhead that was chosen for cruise missiles.</summary>
    public bool NormalMissile { get; init; }

    /// <summary>It carries the warhead that was chosen for guided missiles.</summary>
    public bool GuidedMissile { get; init; }

    /// <summary>The first warhead.</summary>
    public required Template BombTNTground { get; init; }

    public required Template BombV2 { get; init; }

    public Template? BombV3 { get; init; }

    public required Template BombTNTwater { get; init; }

    public Template? ScorchMark { get; init; }

    /// <summary>Whether the player has left its view, so that it flies on by itself.</summary>
    public bool AlreadyExit { get; private set; }

    public void Explode()
    {
        BomberFlyTooPoint?.Show();
        ShowSideClouds(false);
        if (!Drone) CutExhaust();
        onoff = false;

        ShowCamera(null);
        if (!AlreadyExit && _hub is not { HasEnded: true }) HandBack(sideView: false);

        if (HitWater) Spawn(BombTNTwater, Self.Position);
        else if (Drone) Spawn(DroneSelect == 3 ? null : Warhead(DroneSelect), Self.Position);
        else
        {
            if (NormalMissile) Spawn(Warhead(NORMALmissileSelect), Self.Position);
            if (GuidedMissile) Spawn(Warhead(GUIDEDmissileSelect), Self.Position);
        }

        Self.Destroy(0.1f);
    }

    /// <summary>Returns to the bomber and lets the weapon fly on to the point that it was steered at last.</summary>
    public void ExitView()
    {
        Log("DRONE EXIT");
        HandBack(sideView: Dice.Whole(1, 2) == 2);
        LeaveView();
        DroneBody.Show();
        MissileBodyHR?.Hide();
    }

    protected override void ContactBegin(Contact contact)
    {
        if (contact.Tag == Tags.WaterRiver) HitWater = true;
        if (!onoff) return;

        if (contact.Tag == Tags.Ground) Spawn(ScorchMark);
        Explode();
    }

    private void ReadWarheadChoice()
    {
        if (Drone) DroneSelect = Store[Keys.DroneVariant];
        else (GUIDEDmissileSelect, NORMALmissileSelect) = (Store[Keys.GuidedMissileVariant], Store[Keys.CruiseMissileVariant]);
    }

    /// <summary>A player who has never chosen has the first.</summary>
    private Template? Warhead(float choice) => choice switch
    {
        0 or 1 => BombTNTground,
        2 => BombV2,
        3 => BombV3,
        _ => null,
    };

    private void CutExhaust()
    {
        MissileParticals2?.Self.Get<LensFlare>()?.Enabled = false;
        MissileParticals1?.LeaveBehind();
        MissileParticals2?.LeaveBehind();
    }

    private void LeaveView()
    {
        (DroneActivate, UserGuided, AlreadyExit) = (false, false, true);
        ShowCamera(null);
    }

    private void HandBack(bool sideView)
    {
        if (Bomber is null) return;

        var flight = BomberMain?.Require<AnroidMoveArrowcontrol>();
        flight?.NormalizeSpeeds = flight.CruiseSpeed;
        if (sideView) Bomber.Require<CameraControl>().SelectCameraViewSide();
        else Bomber.Require<CameraControl>().SelectCameraViewMain();
        Bomber.Require<BomberAAA>().BackToGuns();
    }
}
