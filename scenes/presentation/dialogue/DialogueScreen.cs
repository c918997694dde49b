/*
 * Builds the layer on which conversations are shown and the DialogueController that runs it. Box
 * makes the two mirrored speech boxes and AnswerMoves animates the answer row; Build hands their
 * animators, labels and buttons to the controller. The layer's own states and the button actions
 * are added after that, because they call the controller. Layer, boxes and answers start hidden,
 * and the clips that end them also put them away.
 */
namespace Pellowick.Scenes;

/// <summary>The dialogue layer: a speech box for Pello, one for whoever he talks to, and the answers.</summary>
public static class DialogueScreen
{
    /// <summary>
    /// The centre line of both boxes. A box reaches down to -480 - 180 = -660, and the answers,
    /// centred at -760 and 136 high, begin at -692, which leaves a gap of 32.
    /// </summary>
    private const float BoxLine = -480;
    private const float BoxWidth = 1000;
    private const float BoxHeight = 360;

    public static DialogueController Build(MainStage stage)
    {
        var layer = stage.Layer("Dialogue", CanvasOrder.Dialogue).Hidden();
        var shade = layer.Backdrop(Palette.Dim.WithAlpha(0.35f));
        var other = Box(layer, "TheirBox", side: -1, Palette.Carrot);
        var pello = Box(layer, "PelloBox", side: 1, Palette.Teal);
        // Pello's name and portrait are set once here. The other speaker's are left blank and
        // passed to the controller, since that speaker can change.
        pello.Name.Localize(StringT.Of("manager.pello.name"));
        pello.Portrait.Sprite = Sprite.Get("cast/portraits/pello");

        // Under the box, where someone who is tapping through the lines will not hit one by mistake.
        var answers = layer.Row("Answers", spacing: 20).At(0, BoxLine - 280).Hidden();
        var yes = Answer(answers, "AnswerA", Palette.Leaf);
        var no = Answer(answers, "AnswerB", Palette.Cream);

        var runner = layer.Add(
            new DialogueController
            {
                _dialogueObject = layer.Add(new Animator { DefaultState = "DialogueStart" }),
                _PelloDialogueObj = pello.Animator,
                _NPCDialogueObj = other.Animator,
                _answersPopUp = AnswerMoves(answers),
                npcNameTMP = other.Name,
                PelloDialogueTMP = pello.Line,
                NPCDialogueTMP = other.Line,
                characterPortrait = other.Portrait,
                answerAButton = yes,
                answerBButton = no,
                answerATMP = yes.Caption!,
                answerBTMP = no.Caption!,
            }
        );
        // DialogueEnd finishes by calling the runner, so these states can only be added once it
        // exists. Both clips take the shade's alpha as it is now, so a different shade strength
        // needs changing only where the backdrop is made.
        runner
            ._dialogueObject.State("DialogueStart", new Clip(0.2f).Fade(shade, 0, shade.Alpha))
            .State("DialogueEnd", new Clip(0.2f).Fade(shade, shade.Alpha, 0).AtEnd(runner.SetInactive));
        yes.Does(runner.ReplyYes);
        no.Does(runner.ReplyNo);
        // While the answers are up, a tap-to-continue arrow would mislead, so both arrows follow
        // the answer row's state.
        foreach (var arrow in new[] { other.Arrow, pello.Arrow })
            arrow.ShownWhile(() => !answers.Active);
        return runner;
    }

    /// <summary>The speaker peeks over the box's upper edge, on the left (-1) or the right (1).</summary>
    private static SpeechBox Box(SceneObject layer, string name, int side, Color color)
    {
        // The position must be set before BoxMoves runs, because it takes the box's place at that
        // time as the resting point.
        var box = layer.Child(name).At(0, BoxLine).Hidden();
        // For side 1 this gives (320, 164). The portrait stands on that point, 16 below the card's
        // upper edge at 180, and the card added after it covers the overlap.
        var seat = new Vector2(side * 320, BoxHeight / 2 - 16);
        var portrait = box.Picture(null, 380).Named("Portrait").Pivoted(0.5f, 0).At(seat);
        box.Panel("Card", BoxWidth, BoxHeight, radius: 56, lip: 14);
        // Centred on the upper edge and 20 off the middle, away from the portrait: at -20 for
        // Pello, whose portrait is on the right.
        var plate = box.Panel("Plate", 300, 92, color, radius: 36, lip: 8)
            .At(side * -20, BoxHeight / 2)
            .Object;
        var line = box.Text("", 48, BoxWidth - 120, BoxHeight - 130).Left().Named("Line").At(0, 0);
        var arrow = box.Picture("ui/chevron-down", 56)
            .Looping(0.9f, (clip, it) => clip.Move(it, new(430, -128), new(430, -114), Ease.Swell));
        return new(
            BoxMoves(box, portrait.Object, line, side),
            plate.Text("", 46, 270, 70).Outlined().Named("Name").At(0, 4),
            line,
            portrait,
            arrow.Object
        );
    }

    private static Animator BoxMoves(SceneObject box, SceneObject portrait, Label line, int side)
    {
        var group = box.Add(new CanvasGroup());
        // For side 1 the box comes in from (160, -520) and rests at (0, -480); for side -1 it
        // comes from the left.
        var (rest, aside) = (box.LocalPosition, box.LocalPosition + new Vector2(side * 160, -40));
        // A local function, so that each state gets a clip of its own to extend. The portrait
        // springs for the full 0.4 seconds, while what is chained after During, including the move
        // and fade that DialoguePopIn adds, falls within the first 0.2.
        Clip Saying() =>
            new Clip(0.4f)
                .Scale(portrait, new Vector2(1.06f, 0.84f), Vector2.One, Ease.Spring)
                .During(0, 0.2f)
                .Fade(line, 0, 1);
        return box.Add(
            new Animator()
                .State("DialoguePopIn", Saying().Move(box, aside, rest, Ease.OutBack).Fade(group, 0, 1))
                .State("DialogueNextLine", Saying())
                .State(
                    "DialoguePopAway",
                    new Clip(0.15f).Move(box, rest, aside, Ease.InQuad).Fade(group, 1, 0).AtEnd(box.Hide)
                )
        );
    }

    private static KitButton Answer(SceneObject answers, string name, Color color)
    {
        // The caption starts empty, as the controller is given the label and the wording depends
        // on the dialogue.
        var button = answers.TextButton(name, "", 490, 136, color);
        button.Caption?.FontSize = 40;
        return button;
    }

    private static Animator AnswerMoves(SceneObject answers)
    {
        // One group serves both clips, so closing fades the same object that opening brought in.
        var group = answers.Add(new CanvasGroup());
        return answers.Add(
            new Animator { DefaultState = "AnswerPopIn" }
                .State("AnswerPopIn", Popup.OpenClip(answers, group))
                .State("AnswerPopAway", Popup.CloseClip(answers, group).AtEnd(answers.Hide))
        );
    }

    /// <summary>
    /// Carries the parts of one box from Box to Build, which spreads them over the controller's
    /// fields.
    /// </summary>
    private sealed record SpeechBox(
        Animator Animator,
        Label Name,
        Label Line,
        Image Portrait,
        SceneObject Arrow
    );
}
