/*
 * Checks how a change of language reaches the save, the fonts and the texts on view. The
 * constructor builds one dropdown and a LocalizationController that has font sets for English and
 * Russian only. Some cases go through that controller, others through a LocalizationGroup sharing
 * the same dropdown, and both write the chosen language to the static StringT.language and to the
 * save. The last cases cover screens that fill their labels when shown, and catalogue texts that
 * must stay independent of each other.
 */
using static Pellowick.Game.StringT;

namespace Pellowick.Game.Tests;

public sealed class LanguageTests : Stage
{
    private readonly LocalizationController controller;
    private readonly Dropdown list;

    public LanguageTests()
    {
        list = Root.Add(
            new Dropdown { ListTemplate = _ => new("List"), Options = [.. Languages.Names, "More"] }
        );
        controller = Root.Child("Localization")
            .Add(
                new LocalizationController
                {
                    dropDown = list,
                    fontSwitches = [FontsOf(Language.EN), FontsOf(Language.RU)],
                }
            );
        // SaveGame stores nothing before the intro is done, so without this the reloads below
        // would not find the chosen language.
        SaveManager.data.tutorialData.introCuts = true;
    }

    [Theory]
    [InlineData(Language.RU, 0, false, 4, false)]
    [InlineData(Language.RU, 0, true, 4, true)]
    [InlineData(Language.EN, 4, false, 0, false)]
    [InlineData(Language.RU, 7, false, 4, true)]
    [InlineData(Language.THAI, 4, false, 4, false)]
    public void FontsKeepTheirRole(Language saved, int from, bool fromBold, int to, bool toBold)
    {
        // A regular or bold font of a known set becomes the same kind in the saved language's set:
        // regular 0 becomes regular 4 for Russian. Font 7 belongs to neither set and becomes bold.
        // Thai has no set here, so the label keeps its font.
        SaveManager.data.settingData.language = saved;
        var label = new Label { Font = fromBold ? Font.BoldFor(from) : Font.RegularFor(from) };

        controller.SwitchFont(label);

        Assert.Same(toBold ? Font.BoldFor(to) : Font.RegularFor(to), label.Font);
    }

    /// <summary>
    /// The two lists order the Chinese variants differently: position 5 is Taiwan for the
    /// controller and Simplified for the group, and position 6 the reverse. Position 14 gives
    /// English in both.
    /// </summary>
    [Theory]
    [InlineData(4, Language.RU, Language.RU)]
    [InlineData(5, Language.CNTaiwan, Language.CNSimplified)]
    [InlineData(6, Language.CNSimplified, Language.CNTaiwan)]
    [InlineData(14, Language.EN, Language.EN)]
    public void EachListStoresTheLanguageAtItsPosition(int position, Language byController, Language byGroup)
    {
        list.Value = position;
        SaveManager.SaveGame(true);

        controller.SwitchLanguage();
        // Loading again proves that the switch itself stored the language, and didn't only set it
        // in memory.
        SaveManager.LoadGame();
        Assert.Equal((byController, byController), (language, SaveManager.data.settingData.language));

        new LocalizationGroup { dropDown = list }.SwitchLanguage();
        SaveManager.LoadGame();
        Assert.Equal((byGroup, byGroup), (language, SaveManager.data.settingData.language));
    }

    [Fact]
    public void LabelsOnViewFollowAChangeOfLanguageUnlessCodeTookThemOver()
    {
        var soup = new StringT("Soup") { RU = "Суп" };
        var order = NewLabel().Localize(new("{0} x{1}"), soup, 1.5);
        // The second Localize replaces the first. Pie has no Russian text, so the label falls back
        // to its English.
        var untranslated = NewLabel().Localize(soup).Localize(new("Pie"));
        var takenOver = NewLabel().Localize(soup);
        // Writing Text directly ends the label's tie to soup, so the change of language must leave
        // "12" alone.
        takenOver.Text = "12";
        var counter = NewLabel();

        list.Value = (int)Language.RU;
        new LocalizationGroup { dropDown = list }.SwitchLanguage();

        Assert.Equal(["Суп x1.5", "Pie", "12"], [order.Text, untranslated.Text, takenOver.Text]);
        // The font follows the language even on a label that was never localized.
        Assert.All([order, counter], label => Assert.Same(Font.BoldFor((int)Language.RU), label.Font));
    }

    [Fact]
    public void AFontSwitchChangesTheFontWhenShownAndLeavesTheText()
    {
        var box = new Label { Text = "12" };
        var texts = new UIText { Texts = [new() { TextBox = box, text = new("Soup") }] };
        // The screen starts hidden, because the switch acts at the moment it is shown.
        var screen = Root.Child("Screen").Hidden().Add(new LocalizationSwitchFont { target = texts });
        SaveManager.data.settingData.language = Language.RU;

        screen.Object.Show();

        Assert.Equal(("12", Font.BoldFor((int)Language.RU)), (box.Text, box.Font));
    }

    [Fact]
    public void AScreenRefillsItsBoxesEachTimeItIsShown()
    {
        var box = NewLabel();
        // An entry without a box must be passed over both when filling and when reading back.
        var screen = Root.Child("Screen")
            .Add(
                new UIText
                {
                    Texts = [new() { text = new("No box") }, new() { TextBox = box, text = new("Soup") }],
                }
            );

        box.Text = "Edited";
        screen.SetInActive();
        screen.Object.Show();
        Assert.Equal("Soup", box.Text);

        box.Text = "Edited";
        // GetText works the other way round: it takes the edited text from the box into the
        // entry's English.
        screen.GetText(UIText.All);
        Assert.Equal(["No box", "Edited"], screen.Texts.Select(entry => entry.text.EN));
    }

    [Fact]
    public void ChangingATextOfTheCatalogueChangesNoOtherCopy()
    {
        using var content = new ScratchContent();
        content.Write("text/en/menu.json", """{ "soup": "Soup" }""");
        content.Write("text/th/menu.json", """{ "soup": "ซุป" }""");

        // Each call of Of must hand out its own copy, or this edit would show up in the next one.
        Of("soup").THAI = "changed";

        Assert.Equal("ซุป", Of("soup").THAI);
    }

    private static LocalizationController.FontSwitch FontsOf(Language lang) =>
        new(lang, [Font.BoldFor((int)lang), Font.RegularFor((int)lang)]);

    private Label NewLabel() => Root.Child("Label").Add(new Label());
}
