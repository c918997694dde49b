/*
 * Builds the cheat page for snapshots in one pass and hands the pieces to the components that run
 * it. Build lays out the list, the bar and two foot columns, then creates a
 * SnapshotCheatsUISection, whose initializer also calls FoldOut for the sheet of settings and
 * filters and Warning for the question card. The class keeps no state: the components receive
 * their widgets by reference. Widgets are placed and stacked in the order of their creation, so
 * the order of statements matters.
 */
using TypeSH = Pellowick.Qa.CheatsManager.SnapShotDB.TypeSH;

namespace Pellowick.Scenes;

/// <summary>The cheat menu's section for snapshots: a bar, the list and two lines of buttons.</summary>
internal static class SnapshotsPage
{
    /// <summary>
    /// Positions count upwards from the centre of the page, so Top is its upper edge and Top - 52
    /// lies 52 below that.
    /// </summary>
    private const float Top = CheatMenu.PageHeight / 2;
    private const float Inner = CheatMenu.RowWidth - 48;

    public static void Build(SceneObject page)
    {
        var list = page.ScrollList("List", CheatMenu.PageWidth, CheatMenu.PageHeight - 340, spacing: 12)
            .At(0, 60);
        var bar = page.Line("Bar").At(0, Top - 52);
        var total = bar.Note("", 470, 40);
        // Both columns land on the same spot, 110 above the page's lower edge, so they would
        // overlap if shown together. The section gets each as one object.
        var (general, ticked) = (Foot(page, "General"), Foot(page, "Ticked"));
        var (taking, fetching) = (general.Line(), general.Line());
        var (acting, sharing) = (ticked.Line(), ticked.Line());
        // An initializer runs from top to bottom, so the order of these lines places the buttons:
        // Snapshot now, Import and To the present fill one line in turn. FoldOut runs once the
        // list exists and so covers it, and Warning comes last to lie over both.
        page.Add(
            new SnapshotCheatsUISection
            {
                name = "Snapshots",
                totalSnapshots = total,
                Filters = FoldOut(page, bar),
                snapshotsContent = list.Content,
                RowTemplate = SnapshotRow.Build,
                UploadButtons = general,
                snapshotNow = taking.Command("Snapshot now", 320),
                Import = taking.Command("Import", 220, Palette.Paper),
                reset = taking.Command("To the present", 330, Palette.Gold),
                idToDownload = fetching.NumberField("SnapshotId", 420, "Snapshot id"),
                download = fetching.Command("Download", 300, Palette.Teal),
                ElementButtons = ticked,
                load = acting.Command("Restore", 360),
                delete = acting.Command("Delete", 360, Palette.Berry),
                upload = sharing.Command("Upload", 360, Palette.Teal),
                copyToClipboard = sharing.Command("Compare", 360, Palette.Paper),
                Warning = Warning(page),
            }
        );
    }

    private static SceneObject Foot(SceneObject page, string name) =>
        page.Column(name, spacing: 12).At(0, 110 - Top);

    /// <summary>Drops down over the list.</summary>
    private static SnapshotFilters FoldOut(SceneObject page, SceneObject bar)
    {
        // The pivot pins the top edge at Top - 108. The height starts at 0, and FitsContent lets
        // the sheet grow downwards from there.
        var sheet = page.Card("FoldOut", CheatMenu.RowWidth, 0, radius: 32)
            .Pivoted(0.5f, 1)
            .At(0, Top - 108)
            .Object;
        sheet.Add(
            new StackLayout
            {
                Spacing = 12,
                Padding = 32,
                FitsContent = true,
            }
        );
        var sort = bar.TextButton(
            "Sort",
            "Sort",
            180,
            QaWidgets.LineHeight,
            Palette.Paper,
            "ui/chevron-down"
        );
        var settings = bar.TextButton(
            "Settings",
            "More",
            220,
            QaWidgets.LineHeight,
            Palette.Paper,
            "ui/chevron-down"
        );
        var (interval, limit) = (
            Setting(sheet, "Interval", "Seconds between automatic snapshots (0 for none)"),
            Setting(sheet, "Limit", "Most snapshots kept")
        );
        var filters = sheet.TextButton(
            "Filters",
            "Filters",
            300,
            QaWidgets.LineHeight,
            Palette.Paper,
            "ui/chevron-down"
        );
        var checks = sheet.Column("Checks", spacing: 12);
        // Sits on the page and not on the sheet, since the sheet is one of the things it is given
        // to control. Both icons exist because the buttons were made with a chevron.
        page.Add(
            new SnapshotSettings
            {
                autoSnapshotTime = interval,
                maxSnapshotsNumber = limit,
                unfoldSettings = settings,
                SettingsArrow = settings.Icon!.Object,
                unfoldFilters = filters,
                FiltersArrow = filters.Icon!.Object,
                autoSnapshots = sheet,
                checks = checks,
            }
        );
        // Three cells of 276 and two gaps of 8 make 844 across. The five kinds and "Important
        // only" fill two rows, 152 high.
        var boxes = checks
            .Group("Boxes", Inner)
            .Add(
                new GridLayout
                {
                    Columns = 3,
                    CellSize = new(276, 72),
                    Spacing = 8,
                    FitsContent = true,
                }
            )
            .Object;
        return page.Add(
            new SnapshotFilters
            {
                timeToggle = Kind(TypeSH.time),
                eventToggle = Kind(TypeSH.trigger),
                demandToggle = Kind(TypeSH.demand),
                onlineToggle = Kind(TypeSH.online),
                backupToggle = Kind(TypeSH.backup),
                important = boxes.Option("Important only", 276),
                filter = checks.Field("Filter", Inner, "Part of a name", size: 36),
                sort = sort,
                SortArrow = sort.Icon!.Object,
            }
        );

        // Each kind starts ticked, so that none is left out until the player unticks it.
        Toggle Kind(TypeSH kind) => boxes.Option(SnapshotUIElement.LookOf(kind).Caption, 276, isOn: true);
    }

    private static TextField Setting(SceneObject sheet, string name, string caption)
    {
        var line = sheet.Line();
        // The caption leaves 232 free: 220 for the field and 12 between the two.
        line.Note(caption, Inner - 232, height: QaWidgets.LineHeight);
        return line.NumberField(name, 220, "");
    }

    private static WarningLogic Warning(SceneObject page)
    {
        var veil = page.Patch("Warning", CheatMenu.PageWidth, CheatMenu.PageHeight, Palette.Dim)
            .Solid()
            .Hidden()
            .Object;
        var card = veil.Card("Card", 820, 440).Object;
        var answers = card.Line().At(0, -120);
        var warning = new WarningLogic
        {
            message = card.Text("", 40, 740, 230).At(0, 70),
            yes = answers.Command("Yes", 280),
            no = answers.Command("No", 280, Palette.Paper),
        };
        // Shows the message literally, even when it contains something that looks like a tag.
        warning.message.ReadTags = false;
        return veil.Add(warning);
    }
}
