namespace Pellowick.Qa;

/// <summary>The widgets of a <see cref="BrowsingSection"/>.</summary>
/// <param name="GroupButton">The template of a group's button: its caption, and whether it carries a marker.</param>
public sealed record BrowserControls(
    TextField filterText,
    Button filterClear,
    Button Return,
    Label ReturnCaption,
    ScrollView List,
    Func<string, bool, Button> GroupButton
);
