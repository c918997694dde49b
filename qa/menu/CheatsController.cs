/*
 * Collects the sections of its object, fills the drop-down with their names and keeps one section
 * enabled. Choosing an entry disables the last section and enables the new one, while each
 * section's onResultChanged feeds the shared result line. The toggle stores or deletes a
 * preference key and has CheatsManager show or hide its button.
 */
namespace Pellowick.Qa;

/// <summary>The cheat menu: a choice of sections, one of them open, and a line for their results.</summary>
public sealed class CheatsController : Component
{
    private CheatsUISection[] sections = [];
    private CheatsUISection? lastOpenedSection;

    public required Dropdown sectionsDropdown { get; init; }

    public required Label resultText { get; init; }

    /// <summary>Keeps a button for this menu on the screen.</summary>
    public required Toggle ShowOnMenu { get; init; }

    protected override void OnCreate()
    {
        sections = [.. Object.GetAll<CheatsUISection>()];
        foreach (var section in sections)
            section.onResultChanged += OnSectionResultChanged;
        // Options keep the order of sections, as the chosen index is used to look up the section.
        sectionsDropdown.Options = [.. sections.Select(section => section.name)];
        sectionsDropdown.ValueChanged.Bind(OnSectionDropdownChanged);
        ShowOnMenu.IsOn = Services.Preferences.HasKey(CheatsManager.MenuKey);
        ShowOnMenu.ValueChanged.Bind(OnMenuToggleChanged);
    }

    /// <summary>
    /// Opens the section that the drop-down starts on, which needs the array from OnCreate.
    /// </summary>
    protected override void OnStart() => OnSectionDropdownChanged(sectionsDropdown.Value);

    protected override void OnEnable() => Log.Info("Open");

    protected override void OnDisable() => Log.Info("Close");

    private static void OnMenuToggleChanged(bool selection)
    {
        if (selection)
        {
            Services.Preferences.SetString(CheatsManager.MenuKey, AppFacts.DeviceId);
            CheatsManager.Instance?.ShowButtonInMenu();
        }
        else
        {
            Services.Preferences.DeleteKey(CheatsManager.MenuKey);
            CheatsManager.Instance?.HideButtonMenu();
        }
    }

    private void OnSectionDropdownChanged(int sectionIndex)
    {
        // Clears what the previous section reported.
        OnSectionResultChanged("");
        lastOpenedSection?.Disable();
        lastOpenedSection = sections[sectionIndex];
        lastOpenedSection.Enable();
    }

    private void OnSectionResultChanged(string result) => resultText.Text = $"Cheat Result: {result}";
}
