namespace Pellowick.Scenes;

/// <summary>The magnifying glass, and the hint and the way out that replace the bars while it is in use.</summary>
public static class PhotoModeScreen
{
    private const float LensSize = 430;

    /// <summary>Half the height of the world that the lens shows; a location appears about twice as large in it.</summary>
    private const float CloseView = 0.85f;

    public static BugCatchingMode Build(MainStage stage)
    {
        var owner = stage.Root.Child("BugMode");
        var camera = owner
            .Child("PhotoCamera")
            .Hidden()
            .Add(new Camera { IsSecondary = true, OrthographicSize = CloseView });

        // Solid, so that a press can pan or raise the glass, but never reaches a station or a character.
        var screen = stage.Main.Group("PhotoMode", Screen.Width, Screen.Height).Solid().Hidden();
        var hint = screen.Panel("Hint", 820, 130, radius: 44, lip: 10).At(0, 865).Object;
        hint.Picture("ui/magnifier", 96).At(-340, 6);
        hint.Text(StringT.Of("bugs.hint"), 36, 660, 104).At(50, 5);
        var close = screen.IconButton("ClosePhotoMode", "ui/back", 124, Palette.Berry).At(-448, -850);

        var glass = screen.Group("Glass", LensSize, LensSize).Hidden();
        var lens = glass.Group("Lens", LensSize, LensSize);
        lens.Add(new Mask { Radius = LensSize });
        lens.Add(new CameraView { Source = camera });
        glass.Picture("fishing/glass", 640).At(40, -40);
        var ring = screen.Group("CatchRing", 220, 220).Hidden();
        ring.Add(new Ring { Thickness = 20, Color = Palette.Ink.WithAlpha(0.45f) });

        var events = glass.Add(new AnimationEventHandler());
        var mode = owner.Add(
            new BugCatchingMode
            {
                photoCamera = camera,
                scanCollider2D = camera
                    .Object.Child("Scan")
                    .Hidden()
                    .Add(new BoxCollider { Size = new(0.6f), Priority = int.MinValue }),
                scanLayerMask = BugSpot.Layer,
                glassViewRect = glass,
                glassOffset = new(0, 30),
                glassAnimator = glass.Add(
                    new Animator()
                        .State("Open", new Clip(0.25f).Scale(glass, 0.6f, 1, Ease.OutBack))
                        .State(
                            "Close",
                            new Clip(0.12f).Scale(glass, 1, 0.6f, Ease.InQuad).AtEnd(events.EventHandler)
                        )
                ),
                ringIMG = ring.Add(new Ring { Thickness = 20, Color = Palette.Gold }),
                gameObj = screen,
                closeButton = close,
            }
        );
        stage.Menu.bugGlassObj.OnTap(_ => mode.OnOpenPhotoMode());
        return mode;
    }
}
