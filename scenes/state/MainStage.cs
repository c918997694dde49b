namespace Pellowick.Scenes;

/// <summary>What the main scene's screens are built on: its canvases, and the bars whose buttons open them.</summary>
public sealed class MainStage
{
    public MainStage(SceneObject root)
    {
        Root = root;
        Main = Layer("MainCanvas", CanvasOrder.Main);
        PopUps = Layer("PopUpCanvas", CanvasOrder.PopUps);
        Overlays = Layer("OverlayCanvas", CanvasOrder.Overlays);
        Prompts = Layer("PromptCanvas", CanvasOrder.Prompts);
        Effects = Layer("EffectCanvas", CanvasOrder.Effects);
        Rewards = Layer("RewardCanvas", CanvasOrder.Rewards);
        Top = TopBar.Build(Main);
        Bottom = BottomBar.Build(Main);
        MapHeader = MapHeaderBar.Build(PopUps);
    }

    /// <summary>For bindings only: there is no hub yet while the scene is being built.</summary>
    public static GameManager Hub => GameManager.Current;

    /// <summary>The parent of what lies in the world, or needs a canvas of its own.</summary>
    public SceneObject Root { get; }

    public SceneObject Main { get; }
    public SceneObject PopUps { get; }
    public SceneObject Overlays { get; }
    public SceneObject Prompts { get; }
    public SceneObject Effects { get; }
    public SceneObject Rewards { get; }

    public UITopView Top { get; }
    public UIMenuView Menu => Top.UIMenuView;
    public UIBottomView Bottom { get; }
    public UIMapView MapHeader { get; }

    public GameManager.GameData Tables { get; } = new() { baseTipPrefab = PaymentTemplates.Tip };

    /// <summary>Makes a further screen canvas.</summary>
    public SceneObject Layer(string name, int order) => Canvas.OnScreen(Root, name, order).Object;
}
