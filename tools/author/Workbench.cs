namespace Pellowick.Tools;

/// <summary>
/// A throwaway game for the authoring commands that work on what is loaded. A real game holds only the texts and
/// characters of one place, so all of them are added here.
/// </summary>
public sealed class Workbench : Playthrough
{
    public Workbench() => Start();

    /// <summary>The files of content/dialogue, and the locations, which each have a talker.</summary>
    public static IEnumerable<string> ScriptNames =>
        new[] { DialogueScript.Folder, LocationPlan.Folder }
            .SelectMany(folder => Content.List(folder, "*.json"))
            .Select(file => Path.GetFileNameWithoutExtension(file));

    public static NPC Speaker(string script)
    {
        var characters = GameManager.Current.gameData.characterData;
        return LocationPlan.Exists(script) && LocationPlan.Load(script).File.Talker is { } talker
            ? talker.ToNPC(script, LocationPlan.FileOf(script), characters)
            : DialogueScript.Load(script, characters);
    }

    /// <summary>Adds a character for each script, on an object with the script's name.</summary>
    public static LocalizationManager WithAllDialogue()
    {
        var shelf = Shelf();
        foreach (var script in ScriptNames)
            shelf.Child(script).Add(Speaker(script));
        var manager = shelf.Add(new LocalizationManager());
        manager.GetNPC();
        return manager;
    }

    /// <summary>Adds a <see cref="UIText"/> for each English file, on an object with the file's name.</summary>
    public static LocalizationManager WithAllTexts()
    {
        var shelf = Shelf();
        foreach (
            var file in TextCatalog.Read(problem => throw problem).Values.GroupBy(entry => entry.Feature)
        )
            shelf
                .Child(file.Key)
                .Add(
                    new UIText
                    {
                        Texts = [.. file.Select(entry => new UIText.Text { text = StringT.Of(entry.Id) })],
                    }
                );
        var manager = shelf.Add(new LocalizationManager());
        manager.GetUIText();
        return manager;
    }

    public static bool Holds(Component component) => component.Object.Parent?.Name == nameof(Workbench);

    private static SceneObject Shelf() => SceneManager.Active.Root.Child(nameof(Workbench)).Hidden();
}
