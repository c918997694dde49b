/*
 * Pairs each name with an export command, an import command and the texts they work on. Open tries
 * the fixed names first and then takes the name as one character's script. The factories read
 * tables, scene objects and managers of a running game, so TextsCommand starts a Workbench before
 * it calls Open. An import alters texts in memory, and the caller then stores them from Texts.
 */
namespace Pellowick.Tools;

/// <summary>A set of texts with the game's own commands that send it to translators and take it back.</summary>
public sealed record Exchange(Action Export, Action Import, IEnumerable<StringT> Texts)
{
    /// <summary>Each is opened in a running game.</summary>
    public static OrderedDictionary<string, Func<Exchange>> Named { get; } =
        new()
        {
            ["achievements"] = () => Table<AchievementData>(table => (table.ExportData, table.ImportData)),
            ["boost-cards"] = () => Table<AdsCampaignData>(table => (table.ExportData, table.ImportData)),
            ["bugs"] = () => Table<BugData>(table => (table.ExportData, table.ImportData)),
            ["characters"] = () => Table<CharacterData>(table => (table.ExportData, table.ImportData)),
            ["daily-tasks"] = () => Table<DailyTaskData>(table => (table.ExportData, table.ImportData)),
            ["diary"] = () => Table<DiaryData>(table => (table.ExportDiaryData, table.ImportDiaryData)),
            ["fish"] = () => Table<FishData>(table => (table.ExportFishData, table.ImportFishData)),
            ["furniture"] = () =>
                Table<NewFurnitureData>(table =>
                    (table.ExportFurnitureLocalization, table.ImportFurnitureLocalization)
                ),
            ["ingredients"] = () =>
                Table<IngredientData>(table => (table.ExportIngredientData, table.ImportIngredientData)),
            ["recipes"] = () =>
                Table<RecipeData>(table => (table.ExportRecipeLocalization, table.ImportRecipeLocalization)),
            ["milestones"] = Milestones,
            ["reminders"] = Reminders,
            ["intro-customer"] = Puppet<TCustomerController>,
            ["intro-pello"] = Puppet<TPelloController>,
            ["intro-tibbs"] = Puppet<TTibbsController>,
            ["dialogue"] = AllDialogue,
            ["ui"] = () => Interface(manager => manager.ImportUIText),
            ["ui-trimmed"] = () => Interface(manager => manager.ImportUITextEN),
        };

    /// <summary>The exchange of that name, or else that of the one character whose script has it.</summary>
    public static Exchange Open(string name)
    {
        // Fixed names win, so a script that shared one of them could not be reached here.
        if (Named.TryGetValue(name, out var open))
            return open();
        var npc = Workbench.Speaker(name);
        return new(npc.ExportNPC, npc.ImportNPC, npc.AllTexts);
    }

    /// <summary>
    /// The selector receives the loaded table, which binds both commands to the same instance that
    /// supplies the texts. An import on another instance would leave the returned texts unchanged.
    /// </summary>
    private static Exchange Table<T>(Func<T, (Action Export, Action Import)> commandsOf)
        where T : ITranslatedTable
    {
        var table = ContentJson.Table<T>();
        var (export, import) = commandsOf(table);
        return new(export, import, table.Exchange.Texts);
    }

    private static Exchange Milestones()
    {
        // Needs a current game whose scene has a notice board, as the commands belong to that
        // board.
        var board = GameManager.Current.sceneRef.noticeBoard;
        return new(board.ExportMilestoneTasks, board.ImportMilestoneTasks, board.MilestoneTexts);
    }

    private static Exchange Reminders()
    {
        var reminders = MainServices.Reminders();
        // Each reminder yields two texts, its title and its description. The query runs only when
        // Texts is enumerated, which for an import is after the command has finished.
        return new(
            reminders.ExportNotificationText,
            reminders.ImportNotificationText,
            reminders.notificationTexts.SelectMany(text => new[] { text.title, text.Description })
        );
    }

    private static Exchange Puppet<T>()
        where T : IntroPuppet
    {
        // Single throws unless the scene holds exactly one puppet of this type.
        var puppet = SceneManager.All<T>().Single();
        return new(puppet.ExportTutorialNPC, puppet.ImportTutorialNPC, puppet.dialog);
    }

    private static Exchange AllDialogue()
    {
        // The manager's commands cover the whole cast, so the texts of all its characters are
        // joined into one sequence.
        var manager = Workbench.WithAllDialogue();
        return new(manager.ExportNPC, manager.ImportNPC, manager.npcs.SelectMany(npc => npc.AllTexts));
    }

    /// <summary>
    /// Both interface sets share the export command and the texts; the selector decides only which
    /// import runs.
    /// </summary>
    private static Exchange Interface(Func<LocalizationManager, Action> importOf)
    {
        var manager = Workbench.WithAllTexts();
        return new(
            manager.ExportUIText,
            importOf(manager),
            manager.uiTexts.SelectMany(screen => screen.Texts).Select(entry => entry.text)
        );
    }
}
