/*
 * Exercises the hangar room as a player meets it: switches, map, files, vault, drawer, armoury,
 * menus and text fields. Most tests start from the Hangar helper, which stores a visit count and
 * any test values before a second of game time passes, then tap by name and read the store, a
 * component or the shown texts. The label and welcome note tests set a window size as well and
 * examine the arranged widgets. Waits after taps leave time for animations, so shortening them can
 * make a check run too early.
 */
namespace Branvik.Tests.Hangar;

public sealed class RoomTests
{
    /// <summary>
    /// The rows give the switch's tag, the store key it writes and the value expected after one tap
    /// from the starting state. The keys are plain strings, so a renamed key fails here before it
    /// orphans saved options.
    /// </summary>
    [Theory]
    [InlineData(HangarTags.EffectsSwitch, "ALLEFFECTS", "EFFECTSOFF")]
    [InlineData(HangarTags.MaxUnitsSwitch, "MAXUNITS", "MAXUNITSOFF")]
    [InlineData(HangarTags.HireSwitch, "HIRE#HIRE", "FIRE")]
    [InlineData(HangarTags.MusicSwitch, "Music#Music", "MusicOff")]
    [InlineData(HangarTags.ResolutionSwitch, "RESOLUTIONS", "RESHIGH")]
    public void A_switch_lights_up_under_the_pointer_and_stores_its_option(string tag, string key, string value)
    {
        var game = Hangar();
        var plate = game.Scene.FindTagged(tag)!;

        game.Tap(plate);

        Assert.Equal(value, game.Engine.Store[new Key<string>(key)]);
        Assert.False(plate.Descendant("Tick")!.Shown);
        // The tap leaves the pointer on the plate, and that is what raises its brightness above
        // the normal 1.
        Assert.True(plate.Require<Look>().Material.Brightness > 1);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Each_switch_names_its_option_in_sharp_letters_on_its_own_plate_and_the_unit_count_beside_it(int width, int height)
    {
        var game = Stage.Open(SceneNames.Hangar, engine =>
        {
            engine.Store[Keys.BomberVisits] = 3;
            engine.Display.WindowSize = new Vector2(width, height);
        }).Seconds(1);
        // The texts are arranged once, before any switch is tapped, so the taps in the loop cannot
        // change what the later rows are compared with.
        var texts = game.Engine.Widgets.Arrange().OfType<Text>().Where(text => text.Area.Opacity > 0).ToArray();
        // The limits are given for a window 720 high. At 1080 a unit is 1.5 pixels, so letters
        // must come out between 22.5 and 60 pixels.
        var pixelsPerUnit = height / 720f;

        foreach (var (tag, name) in new[]
        {
            (HangarTags.ResolutionSwitch, "LOW\nRES"), (HangarTags.EffectsSwitch, "EFFECTS"), (HangarTags.MaxUnitsSwitch, "UNITS\n "),
            (HangarTags.MusicSwitch, "MUSIC"), (HangarTags.HireSwitch, "HIRE\nCREW"),
        })
        {
            var plate = game.Scene.FindTagged(tag)!;
            // Fails when the label is missing and also when two texts carry the same words.
            var label = Assert.Single(texts, text => text.Value == name);
            Assert.InRange(label.Layout.LetterSize * label.Area.Scale, 15 * pixelsPerUnit, 40 * pixelsPerUnit);
            Assert.InRange(Vector2.Distance(label.Area.Centre, game.PointOn(plate.Descendant("Name")!.Position)), 0, 40 * pixelsPerUnit);
            game.Tap(plate);
        }

        Assert.Contains("X1", game.ShownTexts());
    }

    [Theory]
    [InlineData(HangarTags.HireSwitch, "Ground crew")]
    [InlineData(HangarTags.EffectsSwitch, "Dust motes")]
    public void An_option_shows_in_the_room_at_once_while_it_is_on(string tag, string shows)
    {
        var game = Hangar();
        var (plate, shown) = (game.Scene.FindTagged(tag)!, game.Scene.Require(shows));
        Assert.True(shown.IsActive);

        // One frame must be enough for the room to follow the switch, without reopening the scene.
        game.Tap(plate).Frames();
        Assert.False(shown.IsActive);
        game.Tap(plate).Frames();
        Assert.True(shown.IsActive);
    }

    [Fact]
    public void The_music_stops_the_moment_its_switch_is_turned_off_and_starts_again_when_turned_on()
    {
        var game = Hangar();
        var plate = game.Scene.FindTagged(HangarTags.MusicSwitch)!;
        Assert.True(Heard());

        game.Tap(plate).Frames();
        Assert.False(Heard());
        game.Tap(plate).Frames();
        Assert.True(Heard());

        // Goes through what is playing at the moment of the call, so the same question can be
        // asked before and after each tap. Any one of the hangar tracks counts.
        bool Heard()
        {
            foreach (var playing in game.Engine.Audio.Playing)
            {
                if (Sounds.HangarMusic.Contains(playing.Clip)) return true;
            }

            return false;
        }
    }

    [Fact]
    public void Every_goal_has_a_pin_that_types_its_clue_and_is_crossed_out_when_done()
    {
        var done = Goals.All[20];
        // The goal is stored as done before the room opens, and the map is given time to come into
        // view before its pins are tapped.
        var game = Hangar(store => store.Set(Choices.GoalDone(done.Name, done.Scene))).Tap("Map").Seconds(1.5f);

        Assert.Equal(44, Goals.All.Count);
        // Single throws unless exactly one pin is crossed, so this also proves that the other 43
        // are not.
        Assert.Equal(done.Name, game.All<MissionGoals>().Single(pin => pin.CrossMissionDone!.Shown).MissionGoalName);
        // Each clue is closed before the next pin is tapped, so an earlier note cannot stand in
        // the way.
        foreach (var goal in Goals.All) game.Tap(goal.Name).Until(() => game.ShownTexts().Contains(goal.Clue), limit: 3).Tap("Close goal");
    }

    [Fact]
    public void The_chart_marks_the_home_field_with_a_bombers_silhouette_once_the_hangar_is_open()
    {
        var game = Hangar().Tap("Map").Seconds(1.5f);
        var marker = game.Scene.Require("Home field");
        var chart = marker.Parent!;

        Assert.True(marker.Require<SpriteLook>().Enabled);
        // The marker's face must point straight up, so that it lies flat on the chart; 0.999
        // allows a tilt of about 2.5 degrees.
        Assert.True(Vector3.Dot(marker.Rotation.Apply(-Vector3.UnitZ), Vector3.UnitY) > 0.999f);
        // On the chart or up to a hundredth above it, as a marker below the surface would be
        // hidden.
        Assert.InRange(marker.Position.Y - chart.Position.Y, 0, 0.01f);
        Assert.InRange(Vector3.Distance(marker.Position, chart.Position), 0.05f, 0.7f);
    }

    /// <summary>
    /// The suffix makes the name of the ring object, and the empty one leaves the name of the
    /// label, so both ways run through the same test.
    /// </summary>
    [Theory]
    [InlineData(" ring")]
    [InlineData("")]
    public void An_area_is_chosen_by_its_ring_on_the_map_or_by_its_label(string part)
    {
        var game = Hangar().Tap("FLY").Seconds(1.5f);

        game.Tap(WarLocations.TroutSpringFalls + part);

        Assert.Equal(WarLocations.TroutSpringFalls, game.Engine.Store[Keys.WarLocation]);
        Assert.Contains(WarLocations.TroutSpringFalls, game.ShownTexts());
    }

    [Fact]
    public void Typing_that_is_begun_again_replaces_the_earlier_typing()
    {
        var game = Hangar().Tap("Map").Seconds(1.5f).Tap(Goals.All[0].Name).Seconds(0.5f);
        var typewriter = game.All<TypeOutMenu>().Single(each => each.Self.IsActive);

        // Begins again half a second into the typing that the pin started.
        typewriter.StartTypeing();
        // Allows 0.02 seconds a letter, less 0.3. With 50 letters that is 0.7 seconds, too short
        // for a fresh typing to finish, but enough for the earlier one, which began half a second
        // before. A full text would therefore mean that the old typing was still running. The clue
        // needs more than 15 letters for the wait to be positive.
        game.Seconds(Goals.All[0].Clue.Length * 0.02f - 0.3f);

        Assert.InRange(typewriter.InfoCopy.Value.Length, 1, Goals.All[0].Clue.Length - 1);
    }

    [Fact]
    public void A_file_turns_to_its_last_page_and_back_to_its_cover()
    {
        var game = Hangar();
        var file = game.Scene.Require("File 1").Require<FileControl>();

        // Six taps are more than the file has pages to turn, so the extra ones show that it stops
        // at page 4. The way back does the same at page 0.
        for (var tap = 0; tap < 6; tap++) game.Tap("File 1").Seconds(1.2f);
        Assert.Equal(4, file.FilePage);

        for (var tap = 0; tap < 6; tap++) game.Tap("Turn back 1").Seconds(1.2f);
        Assert.Equal((0, false, false), (file.FilePage, file.Page1Content.Shown, file.FileCover.IsSet(HangarCues.PageTurned)));
    }

    [Theory]
    [InlineData("SHOP")]
    [InlineData("VAULT")]
    [InlineData("MISSION FILES")]
    [InlineData("CODEWORDS")]
    public void A_name_above_a_place_in_the_room_opens_that_place_and_only_the_name_answers(string name)
    {
        var game = Hangar();
        var room = game.The<TouchObjects2>();
        // Tells whether the place has opened by that place's own sign: the camera's laptop view,
        // the vault's state, the first file's page or the codeword box. A new row needs its own
        // arm, or it is judged by the codeword box.
        bool Opened() => name switch
        {
            "SHOP" => room.CAM.Self.Require<AnimationPlayer>().IsSet(HangarCues.LaptopView),
            "VAULT" => room.VaultOpen,
            "MISSION FILES" => game.Scene.Require("File 1").Require<FileControl>().FilePage == 1,
            _ => room.CODEBOX.Shown,
        };

        var label = game.Scene.Require($"{name} name");
        // Aims just beside the name, half its width plus 40 to the right of its middle: for a name
        // 200 wide, 140 away. Nothing may open from there.
        game.Tap(game.PointOn(label) + new Vector2(label.Require<Button>().Area.Size.X * 0.5f + 40, 0)).Seconds(0.5f);
        Assert.False(Opened());

        game.Tap($"{name} name").Seconds(0.5f);
        Assert.True(Opened());
    }

    [Fact]
    public void A_name_steps_aside_while_the_pointer_is_on_its_place_for_the_label_of_what_a_tap_does()
    {
        var game = Hangar();
        Assert.Contains("VAULT", game.ShownTexts());

        // Moves the pointer without pressing, so the label changes while the vault stays as it is.
        game.Engine.Input.ReportMouseAt(game.PointOn(game.Scene.Require("Doorway")));
        game.Frames(2);
        Assert.Contains("OPEN OR SHUT THE VAULT", game.ShownTexts());
        // Compares whole texts, so the longer label that contains the word does not count as a
        // match.
        Assert.DoesNotContain("VAULT", game.ShownTexts());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(900, 1000)]
    [InlineData(800, 1000)]
    public void The_welcome_note_covers_no_name_or_button_of_the_room_in_a_wide_window_or_a_narrow_one(int width, int height)
    {
        // Opened without the Hangar helper, because its visit count is for a visit without a gift
        // and this test needs the note to be up.
        var game = Stage.Open(SceneNames.Hangar, engine => engine.Display.WindowSize = new Vector2(width, height)).Seconds(4);
        var (help, pointed) = (game.Scene.Require("Help"), game.Scene.Require("Pointer label"));
        Assert.True(help.IsActive);

        var note = Rectangle(help.Require<Panel>());
        // Keeps the texts with letters, images and controls that can be seen. Parts of the note
        // itself are left out, as they would overlap it, and so is the pointer's label.
        var others = game.Engine.Widgets.Arrange()
            .Where(each => each is Text { Value.Length: > 0 } or Image or Control && each.Area.Opacity > 0 && !each.Self.IsWithin(help) && !each.Self.IsWithin(pointed));
        Assert.All(others, other => Assert.False(Overlap(note, Rectangle(other)), $"The welcome note covers \"{other.Self}\"."));
        Assert.Contains("NEW SUPPLIES", game.ShownTexts());
    }

    [Fact]
    public void The_codeword_box_takes_typing_as_soon_as_it_shows_and_one_escape_closes_it()
    {
        // The location has to be set first, since the codeword is judged against the chosen one.
        var game = Hangar(store => store[Keys.WarLocation] = WarLocations.Stadium);
        var room = game.The<TouchObjects2>();
        var field = game.All<InputField>().Single(field => field.Self.Name == "Codeword");

        // Typing follows without a tap on the field and without Enter, so the box must take the
        // keyboard itself and accept the word as it is completed.
        game.Tap("CODEWORDS name").Seconds(0.5f).Type("wulfram").Seconds(0.2f);
        Assert.Equal("wulfram", game.Engine.Store[Keys.SubMission1Code]);
        Assert.Contains("CODE CRACKED", game.ShownTexts());

        // Here the field took the keyboard by itself, so one escape ends the editing and closes
        // the box together.
        game.Press(Key.Escape).Seconds(0.5f);
        Assert.Equal((false, false), (field.IsEditing, room.CODEBOX.Shown));
    }

    [Fact]
    public void In_the_codeword_box_escape_leaves_a_field_that_the_player_pressed_before_it_closes_the_box()
    {
        var game = Hangar(store => store[Keys.WarLocation] = WarLocations.Stadium);
        var room = game.The<TouchObjects2>();
        var field = game.All<InputField>().Single(field => field.Self.Name == "Codeword");

        // Enter ends the editing that began with the box, and the tap then starts one that the
        // player asked for. Escape must now end that editing and leave the box open for a second
        // escape.
        game.Tap("CODEWORDS name").Seconds(0.5f).Press(Key.Enter).Tap("Codeword").Type("x").Press(Key.Escape).Seconds(0.5f);
        Assert.Equal((false, true), (field.IsEditing, room.CODEBOX.Shown));
        game.Press(Key.Escape).Seconds(0.5f);
        Assert.False(room.CODEBOX.Shown);
    }

    [Fact]
    public void Escape_in_the_name_field_only_ends_the_typing_and_the_next_escape_closes_the_side_menu()
    {
        var game = Hangar();
        var room = game.The<TouchObjects2>();
        var field = game.All<InputField>().Single(field => field.Self.Name == "Name");

        // Tab opens the side menu. Escape ends the typing without throwing it away, so the name is
        // stored although Enter was not pressed.
        game.Press(Key.Tab).Seconds(0.5f).Tap("Name").Type("Wulf").Press(Key.Escape).Seconds(0.5f);
        Assert.Equal((false, true, "Wulf"), (field.IsEditing, room.SideMonoff, game.Engine.Store[Keys.PlayerName]));

        game.Press(Key.Escape).Seconds(0.5f);
        Assert.False(room.SideMonoff);
    }

    [Fact]
    public void The_side_menu_closes_with_escape_and_makes_way_for_the_map()
    {
        var game = Hangar();
        var room = game.The<TouchObjects2>();

        game.Press(Key.Tab).Seconds(0.5f);
        Assert.True(room.SideMonoff);
        game.Press(Key.Escape).Seconds(0.5f);
        Assert.False(room.SideMonoff);

        // Choosing to fly with the menu open must both turn the camera to the map and put the menu
        // away.
        game.Press(Key.Tab).Seconds(0.5f).Tap("FLY").Seconds(1.5f);
        Assert.True(room.CAM.Self.Require<AnimationPlayer>().IsSet(HangarCues.MapView));
        Assert.False(room.SideMonoff);
    }

    [Fact]
    public void The_drawer_gives_its_ammunition_only_when_open_and_only_once()
    {
        var game = Hangar();
        var gift = game.PointOn(game.Scene.Require("Free ammunition"));
        // A tap at the gift's place while the drawer is shut must give nothing.
        game.Tap(gift).Seconds(1);
        Assert.Equal(0, game.Engine.Store[Keys.GatlingAmmo[0]]);

        // That first tap may have landed on the drawer and opened it, and another would then shut
        // it again, hence the question.
        if (!game.The<TouchObjects2>().DrawOpen) game.Tap("Drawer").Seconds(1);
        // The gift may have moved with the drawer, so its place on the screen is worked out again.
        gift = game.PointOn(game.Scene.Require("Free ammunition"));
        // Two taps on the same spot must give 20 rounds and not 40.
        game.Tap(gift).Tap(gift);
        Assert.Equal(20, game.Engine.Store[Keys.GatlingAmmo[0]]);
    }

    [Fact]
    public void Doors_flag_plane_and_exit_answer_their_taps()
    {
        var game = Hangar(store => store[Keys.Flag] = 12);
        var doors = game.Scene.Require("Doors").Require<AnimationPlayer>();

        // Three taps take the doors through the whole cycle and back to open, in this order.
        foreach (var state in (string[])["Closed", "Half open", "Open"])
        {
            game.Tap("Doors");
            Assert.Equal(state, doors.Current);
        }

        // The flags run up to 13 and then begin again at 1, which shows the first sprite.
        Assert.Equal(13, game.Tap("Flag").Engine.Store[Keys.Flag]);
        Assert.Equal(1, game.Tap("Flag").Engine.Store[Keys.Flag]);
        Assert.Same(FlagDesigns.Sprites[0], game.Scene.Require("Flag sticker").Require<Look>().Texture);

        game.Tap("TU-95");
        Assert.Equal((PlaneType.Tu95, true), (game.Engine.Store.ChosenPlane(), game.The<PlaneSelect>().Tu95plane.Shown));
        Assert.True(game.Tap("Exit sign").Engine.Services.QuitRequested);
    }

    /// <summary>
    /// A box holds 100 bars and the rest lie loose: 250 gold makes two boxes and 50 bars, while 300
    /// makes three boxes and none loose.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(40, 0, 40)]
    [InlineData(100, 1, 0)]
    [InlineData(250, 2, 50)]
    [InlineData(300, 3, 0)]
    public void The_vault_shows_full_boxes_and_loose_bars_even_after_a_gain(float gold, int boxes, int bars)
    {
        var game = Hangar(store => store[Keys.Gold] = 130);
        // Changed after the room was set up for 130, so the vault must count again when the
        // doorway is tapped and not show what it had at the start.
        game.Engine.Store[Keys.Gold] = gold;

        game.Tap("Doorway");

        Assert.Equal((boxes, bars), (Shown(game, Names.GoldBunch), Shown(game, Names.GoldBar)));
    }

    /// <summary>
    /// The numbers are the stock, then the props, shells and crates to be seen. Shells follow the
    /// TNT stock one for one at 9, but 36 gives 35, and the props grow far more slowly than the
    /// stock.
    /// </summary>
    [Theory]
    [InlineData("CentreGunammo", 11, "GATLING", 1, 0, 0)]
    [InlineData("CentreGunammo", 250, "GATLING", 8, 0, 2)]
    [InlineData("typeBombTNTammo", 9, "TNT", 2, 9, 0)]
    [InlineData("typeBombTNTammo", 36, "TNT", 5, 35, 4)]
    [InlineData("typeToxicammo", 28, "typeToxic", 5, 0, 0)]
    [InlineData("typeNaparmammo", 8, "typeNapar", 3, 0, 0)]
    public void The_armoury_shows_the_stocks(string key, float stock, string prop, int props, int shells, int crates)
    {
        var game = Hangar(store => store[new Key<float>(key)] = stock);

        Assert.Equal((props, shells, crates), (Shown(game, prop), Shown(game, "Shell"), Shown(game, "Supply crate")));
    }

    /// <summary>The hangar on a visit that brings no gift.</summary>
    [Fact]
    public void Full_gold_boxes_stack_their_bars_in_more_than_one_way()
    {
        var game = Hangar(store => store[Keys.Gold] = 999);

        // The mesh names tell the ways of stacking apart. At least two must occur among the piles,
        // the ordinary one being among them, and no more than four.
        var piles = game.All<RandomGoldPile>().Where(pile => pile.Self.IsActive).Select(pile => pile.Self.Require<Look>().Mesh.Name).ToList();
        Assert.InRange(piles.Count, 8, int.MaxValue);
        Assert.Contains(Names.GoldBunch, piles);
        Assert.InRange(piles.Distinct().Count(), 2, 4);
    }

    /// <summary>
    /// Opens the room with three visits stored and lets a second pass. The caller's values are set
    /// after the visit count, so a test can replace that too.
    /// </summary>
    private static Driver Hangar(Action<Store>? fill = null) => Stage.Open(SceneNames.Hangar, engine =>
    {
        engine.Store[Keys.BomberVisits] = 3;
        fill?.Invoke(engine.Store);
    }).Seconds(1);

    /// <summary>Where an element is on the screen: a text by its letters, anything else by its box.</summary>
    private static (Vector2 Low, Vector2 High) Rectangle(Element element)
    {
        var (a, b) = element.Area.Corners;
        // The box of a text can be much larger than its words, so the laid out letters are used,
        // taken from their middle by half their size and turned into screen positions.
        if (element is Text { Layout: var letters })
        {
            a = Vector2.Transform(letters.Centre - letters.Size / 2, element.Area.ToScreen);
            b = Vector2.Transform(letters.Centre + letters.Size / 2, element.Area.ToScreen);
        }

        // The two corners may come in either order, so they are sorted into a low and a high one,
        // as Overlap expects.
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Two rectangles overlap when they do so on both axes. Edges that merely touch do not count: 0
    /// to 10 and 10 to 20 are apart.
    /// </summary>
    private static bool Overlap((Vector2 Low, Vector2 High) one, (Vector2 Low, Vector2 High) other) =>
        one.Low.X < other.High.X && other.Low.X < one.High.X && one.Low.Y < other.High.Y && other.Low.Y < one.High.Y;

    /// <summary>Counts the shown objects of that name, or of that name and a number.</summary>
    private static int Shown(Driver game, string name) => game.Scene.Root.Descendants()
        .Count(each => each.IsActive && (each.Name == name || each.Name.StartsWith(name) && int.TryParse(each.Name[name.Length..], out _)));
}
