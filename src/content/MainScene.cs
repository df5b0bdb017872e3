namespace Ravelline.Content;

/// <summary>The scene in which the game is played. This is its frame; each area of the game installs itself into it.</summary>
public sealed class MainScene
{
    private readonly List<SceneObject> pages = [];

    private MainScene(GameSettings settings)
    {
        Settings = settings;
        Registry.With(Resources);
        MainCamera.With(new Camera(), Page);
        Page.parentCam = new SceneObject("CamContent").Holding(MainCamera);
        Page.containMainGame = Container.Holding(Page.parentCam, Ui.Sheet(order: 0, Scenery, Run, Menu, Notices, Boxes));
        (Page.containUIPlay, Page.containUIMenu) = (Run, Menu);
    }

    public GameSettings Settings { get; }

    /// <summary>Created first, for what must be in place before anything else: the saved values.</summary>
    public SceneObject Loader { get; } = new("Loader");

    /// <summary>Created second and never hidden: the resource registry, and the services that outlast a page.</summary>
    public SceneObject Registry { get; } = new("Registry");

    public ListResourcesGame Resources { get; } = new();

    /// <summary>The main page's container, which holds its world and its interface.</summary>
    public SceneObject Container { get; } = new("MainGame");

    /// <summary>The main page's camera, which also carries the page, the track and their helpers.</summary>
    public SceneObject MainCamera { get; } = new(Pages.CameraName);

    public PageMainGame Page { get; } = new();

    // The layers of the main page's interface, from the bottom up.

    /// <summary>What tints or covers the world, under all controls.</summary>
    public SceneObject Scenery { get; } = Ui.Group().Named("Scenery");

    public SceneObject Run { get; } = Ui.Group().Named("Run").Hidden();

    public SceneObject Menu { get; } = Ui.Group().Named("Menu");

    /// <summary>Toasts and reward panels, which show over both the menu and the run.</summary>
    public SceneObject Notices { get; } = Ui.Group().Named("Notices");

    /// <summary>Later boxes lie over earlier ones.</summary>
    public SceneObject Boxes { get; } = Ui.Group().Named("Boxes");

    /// <summary>Lies over every page: advertisements, the store's question and the debug overlay.</summary>
    public SceneObject Overlay { get; } = Ui.Sheet(order: 100).Named("Overlay");

    /// <summary>The roots of the scene, in the order in which they must be created.</summary>
    public static IEnumerable<SceneObject> Build(GameSettings settings)
    {
        var scene = new MainScene(settings);

        StartupSetup.Install(scene);
        PickupSetup.Install(scene);
        EquipmentCatalogue.Install(scene);
        TrackSetup.Install(scene);
        RunnerSetup.Install(scene);
        RunScreenSetup.Install(scene);
        TrackSetup.Connect(scene);
        EquipmentShop.Install(scene);
        ItemShop.Install(scene);
        RewardSetup.Install(scene);
        ServiceSetup.Install(scene);

        return [scene.Loader, scene.Registry, scene.Container, .. scene.pages, scene.Overlay];
    }

    /// <summary>Adds a hidden page, and returns its container.</summary>
    /// <param name="camera">The object, placed as need be, that gets the page's camera and its behaviour.</param>
    public SceneObject AddPage(string name, Page page, SceneObject camera, params IEnumerable<SceneObject> children)
    {
        if (camera.Find<Camera>() is null)
            camera.Add(new Camera { Background = Palette.Ink });
        pages.Add(new SceneObject(name).Hidden().Holding(camera.Named(Pages.CameraName).With(page)).Holding(children));
        return pages[^1];
    }
}
