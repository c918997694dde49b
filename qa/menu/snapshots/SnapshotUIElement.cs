/*
 * Presents one snapshot record and writes edits straight back to it. Initialize copies the record
 * into the labels; Edit opens the text fields, Save moves their text into the record and the
 * labels, and Cancel refills them from the labels. The labels thus hold the last saved name and
 * description. Changes to the name, description or important mark are followed by
 * CheatsManager.SaveDB, while the tick is only a selection that the owning list listens to.
 */
using TypeSH = Pellowick.Qa.CheatsManager.SnapShotDB.TypeSH;

namespace Pellowick.Qa;

/// <summary>One snapshot in the list: it can be ticked, marked as important and renamed.</summary>
public sealed class SnapshotUIElement : FoldingRow<SnapshotUIElement>
{
    private static readonly Color RestoredColor = new(1, 0.92156863f, 0.015686275f);

    public required Label branch { get; init; }

    public required Label idInServer { get; init; }

    public required Label auhor { get; init; }

    public required Label date { get; init; }

    public required Label version { get; init; }

    public required Label os { get; init; }

    public required Label type { get; init; }

    public required SceneObject InServer { get; init; }

    public required Toggle selected { get; init; }

    public required Toggle important { get; init; }

    public required TextField titleEditor { get; init; }

    public required TextField descriptionEditor { get; init; }

    public required Button Edit { get; init; }

    public required Button Save { get; init; }

    public required Button Cancel { get; init; }

    /// <summary>
    /// Null until Initialize; saving and the important toggle both write to this record.
    /// </summary>
    public SnapShot snapShot { get; private set; } = null!;

    /// <summary>
    /// Anything not named here, the demand kind included, is shown as "Local".
    /// </summary>
    public static (string Caption, Color Color) LookOf(TypeSH kind) =>
        kind switch
        {
            TypeSH.time => ("Automatic", new(0, 1, 1)),
            TypeSH.trigger => ("Event", new(1, 0, 0)),
            TypeSH.online => ("Downloaded", new(0, 1, 0)),
            TypeSH.backup => ("Imported", new(1, 0, 1)),
            _ => ("Local", new(0, 0, 0)),
        };

    public void Initialize(SnapShot snapShot)
    {
        this.snapShot = snapShot;
        Object.Name = title.Text = snapShot.Name;
        (description.Text, date.Text, branch.Text) = (
            snapShot.Description,
            snapShot.TimeText,
            $"{snapShot.Branch}"
        );
        (auhor.Text, version.Text, os.Text) = (snapShot.Author, snapShot.Version, snapShot.OS);
        (InServer.Active, idInServer.Text) = (snapShot.IsOnServer, $"{snapShot.IDServer}");
        (type.Text, type.Color) = LookOf(snapShot.Type);
        // The right side is read before anything is assigned, so the outline takes the title's old
        // colour: a black title becomes one in RestoredColor with a black outline.
        if (snapShot.Filename == SnapshotPreferences.Restored)
            (title.OutlineColor, title.OutlineWidth, title.Color) = (title.Color, 4, RestoredColor);
        important.IsOn = snapShot.Important;
        // Bound after the toggle is set, so building a row does not save the database.
        important.ValueChanged.Bind(OnImportantChanged);
        // Needs the title and description labels filled, as it copies them into the editors.
        OnCancel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Edit.Does(OnEdit);
        Save.Does(OnSave);
        Cancel.Does(OnCancel);
    }

    protected override void OpenOption()
    {
        base.OpenOption();
        // An opened row is also a selected one, so the list's buttons act on it; CloseOption takes
        // the tick away again.
        selected.IsOn = true;
    }

    protected override void CloseOption()
    {
        base.CloseOption();
        selected.IsOn = false;
    }

    protected override void Fold()
    {
        // Text that was typed but not saved is dropped before the row folds.
        OnCancel();
        base.Fold();
    }

    private void OnImportantChanged(bool value)
    {
        snapShot.Important = value;
        CheatsManager.SaveDB();
    }

    private void OnEdit() => ShowEditors(true);

    private void OnCancel()
    {
        (titleEditor.Text, descriptionEditor.Text) = (title.Text, description.Text);
        ShowEditors(false);
    }

    private void OnSave()
    {
        snapShot.Name = title.Text = titleEditor.Text;
        snapShot.Description = description.Text = descriptionEditor.Text;
        CheatsManager.SaveDB();
        // The labels already hold the saved texts, so this discards nothing and just closes the
        // editors.
        OnCancel();
    }

    /// <summary>
    /// Edit is shown exactly when the editors, Save and Cancel are hidden.
    /// </summary>
    private void ShowEditors(bool shown)
    {
        titleEditor.Object.Active =
            descriptionEditor.Object.Active =
            Save.Object.Active =
            Cancel.Object.Active =
                shown;
        Edit.Object.Active = !shown;
    }
}
