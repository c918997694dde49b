namespace Pellowick.Scenes;

/// <summary>The nine permanent upgrades.</summary>
public static class CollectionScreen
{
    public static CollectionView Build(MainStage stage) =>
        stage.PopUps.Child("Collection").Hidden().Add(new CollectionView());
}
