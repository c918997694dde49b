namespace Pellowick.Scenes;

/// <summary>What the tea room and the farm are built on.</summary>
public sealed class HomeStage
{
    /// <summary>Over the bars, under the counters and the pop-ups.</summary>
    private const int SheetOrder = CanvasOrder.Main + 5;
    private const int SignOrder = 20;

    private readonly List<Canvas> signs = [];

    public HomeStage(SceneObject root, CarrotEnum.SceneEnum kind)
    {
        Root = root;
        Controller = SceneTemplates.Controller(
            root,
            kind,
            music: "Home",
            Rect.Around(Vector2.Zero, new(9, 16))
        );
        Screen = Canvas.OnScreen(root, "HomeCanvas", SheetOrder).Object;
        Screen.ShownWhile(() => !GameManager.Current.mapToggle);
    }

    public SceneObject Root { get; }
    public SceneController Controller { get; }

    /// <summary>The outdoors, which take the light of the hour.</summary>
    public SceneObject World => Controller.sceneTransform;
    public SceneObject Screen { get; }
    public IReadOnlyList<Canvas> Signs => signs;

    public static GameManager.GameData Tables => GameManager.Current.gameData;

    /// <summary>Makes a world canvas for bubbles and buttons, which renovation mode hides.</summary>
    public SceneObject Sign(string name, Vector2 position)
    {
        signs.Add(Canvas.InWorld(Root, name, SignOrder).At(position));
        return signs[^1].Object;
    }

    /// <summary>Lays grass under the whole first view.</summary>
    public void LayLawn() =>
        World.Patch("Lawn", 10, 17, SceneryTable.Loaded.ThemeOf(Cities.Cloverdell).Ground, radius: 0).Order =
            -200;
}
