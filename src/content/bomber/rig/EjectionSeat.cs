namespace Branvik.Content.Bomber;

/// <summary>The way out of a bomber that is nearly lost: its button appears with the last of the hull, and works once.</summary>
internal static class EjectionSeat
{
    private const float CriticalHull = 0.3f;

    private static readonly Mesh Canopy = DropModels.Parachute(Palette.Red, Palette.White);
    private static readonly Mesh Pilot = DropModels.Trooper(Palette.Khaki);

    private static readonly Template Seat = new("Ejected pilot", seat =>
    {
        seat.OnLayer(Layer.People).SolidSphere(1).Body(120, drag: 1.5f, locks: Locks.Rotation);
        seat.With(new Slipstream { Acceleration = new Vector3(2, -9, 2) }, new PlaySoundOnce { playsoundclip = Sounds.MissileLaunch });
        // Its rocket lifts it clear of the falling bomber for a couple of seconds, drifting to one side as it burns out.
        seat.Add(new AddforceUpdate { powermin = 30, powermax = 40, speed = 7000 });
        seat.With(Emitters.MissileTrail(0.5f), new Transient(20)).Require<ParticleSystem>().Duration = 1;

        // The seat leaves nose down, and the pilot hangs upright.
        var upright = seat.Child("Upright", default, Turn.Euler(-90, 0, 0));
        upright.Child("Pilot", -Vector3.UnitY * Pilot.Bounds.Size.Y).Show(Pilot);
        var canopy = upright.Child("Canopy").Show(Canopy).Scaled(0.01f);
        canopy.Animate("Open").Scale(canopy, (1, 0.01f), (1.6f, 1)).Eased(Ease.Overshoot).PlaysWhenShown();
    });

    public static void Fit(BomberRig rig)
    {
        var seat = rig.Plane.Self.Add(new EjectNow { PlayerEject = Seat });
        var offer = rig.Hud.Controls.Group("Ejection").Hidden();
        var place = Place.TopLeft(BomberHud.Margin + 224, Instruments.SecondRow, 76, FlightButtons.Height);
        var button = offer.Button("EJECT", place, seat.EjectNowQuick, Ink.Red, Key.J);
        button.Clicked += button.Self.Hide;
        rig.Hud.Controls.Add(new ShownWhile(offer, () => rig.Hud.Instruments.HullBar.Fill <= CriticalHull));
    }
}
