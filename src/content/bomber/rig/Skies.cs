namespace Branvik.Content.Bomber;

/// <summary>The clouds of the bomber's views, and its weather. No cloud ever hides the corridor from the main view.</summary>
internal static class Skies
{
    private const float RouteStart = -400;
    private const float RouteEnd = 1200;
    private const float StormRate = 50;

    private static readonly Template Bolt = Clouds.Lightning(190).With(bolt =>
        bolt.With(new Transient(0.3f), new PlaySoundOnce { playsoundclip = Sounds.Thunder, Volume = 0.7f }));

    /// <summary>Low clouds that line the corridor, where they tell the pilot that he has reached its side.</summary>
    public static Template BesideTheCorridor { get; } = Scatter("CloudsBomberView", count: 18, width: 50, (315, 345), (62, 78));

    /// <summary>Heaps at the plane's own height, far off its wings.</summary>
    public static Template Level { get; } = Scatter(Names.SideClouds, count: 12, width: 130, (520, 1000), (190, 330));

    /// <summary>Small clouds that pass beneath the plane.</summary>
    public static Template Below { get; } = Scatter(Names.SatelliteClouds, count: 12, width: 30, (95, 230), (82, 104));

    public static Template High { get; } = Scatter("CloudsSat", count: 4, width: 160, (200, 500), (280, 340));

    /// <summary>Rain round the plane, and lightning ahead of it while the rain is heavy.</summary>
    public static Template Weather { get; } = new("Weather", sky =>
    {
        var rain = sky.Add(Emitters.Rain(55));
        sky.Add(new @weather { playsoundclip = Sounds.Thunder, RainClip = [Sounds.RainLoop], Volume = 0.45f });
        sky.Animate("Lightning").At(7, Strike).Looping().PlaysWhenShown();

        void Strike()
        {
            var dice = sky.Engine.Decor;
            if (rain.Rate >= StormRate) sky.Scene.Spawn(Bolt, sky.Position + new Vector3(dice.Spread(220), 54, dice.Real(70, 160)));
        }
    });

    /// <summary>Flakes that drift down past the plane and on towards the ground.</summary>
    public static Template Snowfall { get; } = new("Snowfall", sky => sky.Add(Emitters.Snow(60, rate: 90)));

    /// <summary>Clouds along the whole route, to the left and right of the corridor's middle in turn.</summary>
    private static Template Scatter(string name, int count, float width, Between aside, Between height) => new(name, set =>
    {
        var dice = new Dice(count + (long)width);
        for (var i = 0; i < count; i++)
        {
            var x = BomberPlane.Start.X + aside.At(dice.Real(0, 1)) * (i % 2 == 0 ? -1 : 1);
            var z = float.Lerp(RouteStart, RouteEnd, (i + dice.Real(0, 1)) / count);
            set.Place(Clouds.Cumulus(width * dice.Real(0.7f, 1.3f)), new Vector3(x, height.At(dice.Real(0, 1)), z), Turn.Yaw(90));
        }
    });
}
