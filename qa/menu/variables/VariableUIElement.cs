/*
 * Shows a variable in a switch, a date editor or a text field, chosen by its type, and records
 * edits in PendingChanges instead of the store. Initialize picks the editor, fills it and then
 * binds the handlers. An edit of any kind arrives as text at markAsChanged, which ticks the row
 * and stores the text; unticking reaches onSelectedToSave, which removes it.
 */
using TypeData = Pellowick.Framework.PersistentTypeData.TypeData;

namespace Pellowick.Qa;

/// <summary>One variable, with the editor for its type. An edit ticks the row and waits among the pending changes.</summary>
public sealed class VariableUIElement : FoldingRow<VariableUIElement>
{
    private VariableBase variable = null!;
    /// <summary>
    /// The stored value when the row was filled; it appears in the title and fills the editor when
    /// no change is pending.
    /// </summary>
    private string originalValue = "";
    /// <summary>
    /// True while AssignValue writes to the controls, so markAsChanged ignores the changes this
    /// causes. Otherwise restoring the text after an untick would record a new edit and tick the
    /// row again.
    /// </summary>
    private bool isFilling;

    /// <summary>Ticked while a change is pending; unticking drops the change.</summary>
    public required Toggle selected { get; init; }

    public required SceneObject NoBool { get; init; }

    public required TextField NoBoolValue { get; init; }

    public required Label NoBoolDefValue { get; init; }

    public required SceneObject Bool { get; init; }

    public required Toggle BoolValue { get; init; }

    public required Toggle BoolDefValue { get; init; }

    public required DateEditor Date { get; init; }

    private TypeData varType => variable.IdType;

    /// <param name="collectionName">Whether the title names the collection too.</param>
    /// <param name="newValue">The pending change, if there is one.</param>
    public void Initialize(VariableBase variable, bool collectionName, string? newValue)
    {
        (this.variable, originalValue) = (variable, variable.Value);
        Object.Name = variable.NameVariable;
        title.Text =
            (collectionName ? variable.FullPath : variable.NameVariable)
            + (varType == TypeData.DateTime ? "" : $" ({originalValue})");
        description.Text = variable.Description;
        // Tick and interactivity go together: the user can untick a changed row, but only an edit
        // can tick an unchanged one.
        selected.IsOn = selected.Interactable = newValue is not null;
        ShowEditor();
        // A pending change wins over the stored value, so an unsaved edit reappears when the list
        // is rebuilt.
        AssignValue(newValue ?? originalValue, variable.DefaultValue);

        // The handlers are bound last, so filling the row does not count as an edit.
        NoBoolValue.ValueChanged.Bind(markAsChanged);
        BoolValue.ValueChanged.Bind(onValueChangedBool);
        Date.Changed.Bind(markAsChanged);
        selected.ValueChanged.Bind(onSelectedToSave);
    }

    public void OnClickCopyNoBooleanValue() => Services.Clipboard.Text = NoBoolValue.Text;

    /// <summary>
    /// Goes in through the field, so pasted text is treated like typed text.
    /// </summary>
    public void OnClickPasteNoBooleanValue() => NoBoolValue.Text = Services.Clipboard.Text;

    public void OnClickCopyNoBooleanDefault() => Services.Clipboard.Text = NoBoolDefValue.Text;

    private void ShowEditor()
    {
        Bool.Active = varType == TypeData.Bool;
        Date.Object.Active = varType == TypeData.DateTime;
        // The text field serves whatever is neither a boolean nor a date, types unknown to the
        // switch below included.
        NoBool.Active = !Bool.Active && !Date.Object.Active;
        NoBoolValue.ContentType = varType switch
        {
            TypeData.Int => ContentType.Integer,
            TypeData.Float or TypeData.Double => ContentType.Decimal,
            _ => ContentType.Standard,
        };
    }

    private void AssignValue(string value, string defaultValue)
    {
        isFilling = true;
        // Text that does not parse still has to show as something: a switch is then off and a date
        // editor stands at the default DateTime, while the text field keeps the text itself.
        if (varType == TypeData.Bool)
            (BoolValue.IsOn, BoolDefValue.IsOn) = (Parse(value) is true, Parse(defaultValue) is true);
        else if (varType == TypeData.DateTime)
            (Date.date, Date.DateDefValue.Text) = (Typed.Date(value) ?? default, defaultValue);
        else
            (NoBoolValue.Text, NoBoolDefValue.Text) = (Tidy(value), Tidy(defaultValue));
        isFilling = false;
    }

    private object? Parse(string text) => CheatArguments.Parse(variable.DataType?.FullName, text);

    /// <summary>
    /// Readable text is parsed and written out again in one common form. Unreadable text is
    /// returned unchanged, so a faulty pending edit is shown as it was typed.
    /// </summary>
    private string Tidy(string text) => ValueText.Of(Parse(text)) ?? text;

    private void onValueChangedBool(bool isOn) => markAsChanged($"{isOn}");

    private void markAsChanged(string text)
    {
        if (isFilling)
            return;
        // Ticking also makes the toggle interactive through onSelectedToSave, so the edit can be
        // taken back.
        selected.IsOn = true;
        PendingChanges.Set(variable, text);
    }

    private void onSelectedToSave(bool isOn)
    {
        selected.Interactable = isOn;
        if (isOn)
            return;
        // This raises PendingChanges.Changed, which lets the section hide its save bar once
        // nothing is pending in view.
        PendingChanges.Drop(variable);
        if (NoBool.Active)
            AssignValue(originalValue, variable.DefaultValue);
    }
}
