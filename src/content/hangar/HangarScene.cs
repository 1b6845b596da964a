/*
 * Puts the hangar together and decides what is seen and tappable from each camera position. Build
 * runs in a fixed order: the constructor makes the camera, furniture and widget groups,
 * AddControls fills the groups and returns the TouchObjects2 that handles taps, then AddLabels and
 * AddViews use it. Afterwards the views are driven by flags on the camera's animation player: a
 * set flag moves the camera and swaps the widget groups. A new widget belongs in the group of the
 * view that it serves.
 */
namespace Branvik.Content.Hangar;

/// <summary>The bomber game's menu: a hangar seen from the commander's desk.</summary>
public sealed class HangarScene
{
    /// <summary>
    /// Also times the widgets: a view's groups appear at 0.8 * 1.1 = 0.88 seconds, shortly before
    /// the camera arrives.
    /// </summary>
    private const float MoveSeconds = 1.1f;

    private readonly SceneObject _root;
    private readonly Camera _camera;
    private readonly AnimationPlayer _views;
    private readonly Desk _desk;
    private readonly Vault _vault;
    private readonly MapTable _map;
    private readonly SceneObject _files;
    private readonly SceneObject _armoury;

    // The widgets that belong to one view, and those of all views but the laptop's.
    private readonly SceneObject _roomOnly;
    private readonly SceneObject _mapOnly;
    private readonly SceneObject _vaultOnly;
    /// <summary>
    /// Holds what the vault, map and file views have in common, which is the way back to the room.
    /// </summary>
    private readonly SceneObject _closeUpsOnly;
    /// <summary>
    /// Kept apart from the room's group because it leaves later, once its slide is over.
    /// </summary>
    private readonly SceneObject _planeChoice;
    private readonly SceneObject _canvas;

    /// <summary>
    /// The order matters: the map and the files lie on the desk's top, and the files take the
    /// camera's player, so both must exist first. The groups that start hidden are those that the
    /// opening room view does not use.
    /// </summary>
    private HangarScene(SceneObject root)
    {
        _root = root;
        root.Scene.Atmosphere = Atmosphere.Indoor with { SunElevation = 48, SunBearing = -66, Shafts = 0.4f, HazeDensity = 0.0012f };
        var eye = root.Child(Names.MainCamera, new Vector3(0, 2.35f, -3.45f), Turn.Euler(3, 0, 0));
        _camera = eye.Add(new Camera { FieldOfView = 60, Near = 0.2f, Far = 1500 });
        _views = eye.Add(new AnimationPlayer());

        _desk = new Desk(root);
        _vault = new Vault(root);
        _map = new MapTable(_desk.Top);
        _files = MissionFiles.Build(_desk.Top, _views);
        _armoury = Armoury.Build(root);

        _canvas = root.Canvas("MenuCanvas", order: 5);
        _planeChoice = _canvas.Group("Planes");
        _roomOnly = _canvas.Group("Room");
        _mapOnly = _canvas.Group("Areas").Hidden();
        _vaultOnly = _canvas.Group("Vault").Hidden();
        _closeUpsOnly = _canvas.Group("Close-ups").Hidden();
    }

    public static void Build(SceneObject root)
    {
        var hangar = new HangarScene(root);
        var room = hangar.AddControls();
        hangar.AddLabels(room);
        hangar.AddViews(room);
    }

    private TouchObjects2 AddControls()
    {
        var (hall, apron) = (new Hall(_root), new Apron(_root));
        apron.LinkFlag(_desk.Top);

        // The laptop gets its ComputerControl only in the next statement, which itself needs the
        // shop's canvas. Looking it up inside the exit action, when the shop is left, breaks that
        // circle.
        var shop = ShopScreen.Mount(_desk.Laptop, exit: () => _desk.Laptop.Require<ComputerControl>().Exitlaptop());
        var computer = _desk.Laptop.Add(new ComputerControl
        {
            LaptopCanvas = shop.Canvas,
            MenuCanvas = _canvas,
            OnscreenText = _desk.LaptopTitle,
            WarehouseLight1 = hall.FarLights,
            WarehouseLight2 = hall.NearLights,
            PlaneLights = apron.PlaneLights,
        });

        var (codewords, reset) = (CodewordScreen.Mount(_root), ResetScreen.Mount(_root));
        // Lies in the vault's group, so it can be pressed only in the vault view, and it opens the
        // reset screen rather than erasing at once.
        _vaultOnly.Pin("Red button", _vault.RedButton).Button("ERASE ALL PROGRESS", Place.Top(0, 30, 190, 38), reset.Show, Ink.Red);

        var news = NewsScreen.Mount(_root);
        _roomOnly.Pin("News", Television.Hang(_root)).Button("NEWS", Place.Top(0, 4, 84, 32), news.Show, Ink.Panel);

        _root.Child("Options").Add(new FirstRunOptions());
        var options = Switchboard.Build(_desk.Top, _roomOnly, _mapOnly);
        options.MusicTick.Add(new MusicControl { playsound = Sounds.HangarMusic });
        // The initialiser also builds widgets, in the order written, so the codeword screen, the
        // shop and the laptop's control must be ready before it.
        var room = _root.Child("Room").Add(new TouchObjects2
        {
            CAM = _camera,
            Maskedlayers = HangarKit.Touch,
            ResulutionEffects = options,
            ComputerLaptop = shop.Shop,
            GoldRoomControl = _vault.Gold,
            GoldBox1 = _vault.Gold.FirstBox,
            VaultDoor = _vault.Door,
            DrawsRedbutton = _vault.RedButton.Require<AnimationPlayer>(),
            PlaneSellect = HangarMenus.PlaneChoice(_planeChoice, apron.Planes),
            BankBox = CareerPanels.Build(_canvas, _roomOnly, shop.Shop),
            AnimSideMenu = HangarMenus.SideMenu(
                _canvas,
                ("ENTER A CODEWORD", codewords.Show),
                ("HANGAR LIGHTS", computer.LightsOnOff),
                ("OTHER GAMES", () => _root.Engine.Load(SceneNames.Start))),
            CODEBOX = codewords,
            GoalPanels = _map.Panels,
            playsound = Sounds.Vault,
        });

        // The side menu would lie over the map's west; it closes as the map is brought up.
        HangarMenus.Areas(_canvas, _mapOnly, _map.Self, () =>
        {
            room.ShowMap();
            // The menu button calls the same method, so the check keeps this call to the case
            // where the flag is set.
            if (room.SideMonoff) room.SideMenu();
        });
        _canvas.IconButton("Side menu button", Icons.Menu, Place.BottomLeft(16, 22, 56, 52), room.SideMenu, Key.Tab);
        // Starts at 84 = 16 + 56 + 12, which leaves 12 units between it and the menu button. The
        // laptop view does not show this group; it is left through the shop's exit.
        _closeUpsOnly.Button("BACK", Place.BottomLeft(84, 22, 120, 52), room.ShowRoom, Ink.Panel, Key.Escape);
        return room;
    }

    /// <summary>The names of the places in the room. A press on a name acts as a tap on its place does.</summary>
    private void AddLabels(TouchObjects2 room)
    {
        // One label serves the whole room: the spotlight is given its pin and text. Order 10 puts
        // it above the menu canvas, which has 5.
        var pin = _root.Canvas("Pointer label", order: 10).Pin("Pointed at", _root);
        var pointed = pin.Label("", Place.Bottom(0, 20, 500, 30), 22, Ink.Dark, Align.Bottom);
        pointed.Backing = Ink.Amber;
        var spotlight = _root.Child("Spotlight")
            .Add(new Spotlight { Camera = _camera, Layers = HangarKit.Touch, Pin = pin.Require<Widget>(), Label = pointed });

        // Only a name: no place is given, so no press is wired to it here.
        _roomOnly.NameTag("ARMOURY", _armoury.Child("Sign", new Vector3(0, 4, -0.3f)), stalk: 12);
        Tag("VAULT", _vault.Sign, _vault.Door.Self, stalk: 12);
        // One name stands for both files and acts on the first object found with the file tag.
        // First throws if there is none, so the files must be built by now.
        Tag("MISSION FILES", _files.Child("Sign", new Vector3(0, 0, -0.03f)), _files.Descendants().First(file => file.Tag == HangarTags.File), 12);
        Tag("SHOP", _desk.LaptopScreen.Child("Sign", new Vector3(0, 0.2f, 0)), _desk.Laptop, stalk: 12);
        Tag("CODEWORDS", _desk.Cipher.Child("Sign", new Vector3(0.12f, 0.15f, 0)), _desk.Cipher, stalk: 6);

        // The place must already be tappable, since its Tappable supplies the sounds and is
        // compared with what the spotlight points at.
        void Tag(string text, SceneObject sign, SceneObject place, float stalk)
        {
            // The name answers as far as its backing reaches, not across the whole width of its box.
            var label = _roomOnly.NameTag(text, sign, stalk: stalk);
            // Measured in the label's own style, so that the pressable area keeps to the letters
            // if the font or size changes.
            var letters = new TextLayout(text, new TextStyle(label.Font, label.Size, label.Align, label.Wrap, label.Plain)).Size;
            var reach = letters + 2 * Text.BackingMargin;
            // The margin was added on both sides, so the box starts one margin below the letters
            // to stay centred on them.
            var backing = label.Self.Child($"{text} name").With(new Widget(Place.Bottom(0, -Text.BackingMargin.Y, reach.X, reach.Y)));
            var tappable = place.Require<Tappable>();
            backing.Pressable(() => room.TapOn(place)).Sounds = tappable.Sounds ?? Sounds.Button;

            // While the pointer is on the place, its longer label says what a tap does, and the name steps aside for it.
            var tag = label.Self.Parent!;
            // The watcher sits on the spotlight, outside the tag that it shows and hides.
            spotlight.Self.Add(new ShownWhile(tag, () => spotlight.Pointed != tappable));
        }
    }

    /// <summary>The first view whose flag is set takes the camera.</summary>
    private void AddViews(TouchObjects2 room)
    {
        // The room view takes the camera's pose as it stands now, so this must run before anything
        // moves it.
        var eye = _camera.Self;
        var laptop = _desk.LaptopScreen;
        // Passes no groups, so the room's widgets all go while the laptop fills the view.
        View(HangarCues.LaptopView, laptop.ToWorld(new Vector3(0, 0, -0.32f)), laptop.Rotation).When(HangarCues.LaptopView);
        View(HangarCues.VaultView, _vault.Viewpoint.Position, _vault.Viewpoint.Rotation, _vaultOnly, _closeUpsOnly).When(HangarCues.VaultView);
        View(HangarCues.MapView, _map.Self.ToWorld(new Vector3(0, 0.9f, -0.16f)), Turn.Euler(80, 0, 0), _mapOnly, _closeUpsOnly)
            .When(HangarCues.MapView);
        View(HangarCues.FileView, _files.ToWorld(new Vector3(-0.14f, 0.58f, -0.29f)), Turn.Euler(84, 0, 0), _closeUpsOnly)
            .When(HangarCues.FileView);
        // Must stay last. Its condition holds in the laptop, vault and map views too, and only
        // their earlier place lets them win.
        View("Room", eye.Position, eye.Rotation, _roomOnly).When(HangarCues.FileView, false)
            .At(0, () => room.PlaneSellect.Play(HangarCues.PlaneChoiceIn));
    }

    /// <summary>
    /// Makes one camera position and the widgets that go with it. The map's lid is off in the map
    /// view alone, so elsewhere a tap on the chart meets the lid and not a pin.
    /// </summary>
    private AnimationState View(string name, Vector3 position, Quaternion rotation, params SceneObject[] widgets)
    {
        var view = _views.State(name).MoveTo(_camera.Self, MoveSeconds, position).TurnTo(_camera.Self, MoveSeconds, rotation);
        foreach (var group in (SceneObject[])[_roomOnly, _mapOnly, _vaultOnly, _closeUpsOnly])
        {
            // All four groups go out at the start and only the view's own return, so none can be
            // pressed during the move. The plane choice is settled at 1.1 seconds because it
            // copies the room group's state, set at 0.88.
            view.Activate(group, (0, false), (MoveSeconds * 0.8f, widgets.Contains(group)));
        }

        // The plane choice lingers while it slides away.
        return view.At(MoveSeconds, () => _planeChoice.Shown = _roomOnly.Shown).Activate(_map.Lid, (0, name != HangarCues.MapView));
    }
}
