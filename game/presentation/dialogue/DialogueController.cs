/*
 * Runs a conversation as a small state machine over the speaker's entries. The start methods lead
 * to RunDialogByDialogID, which resets the state and shows the first line; taps seen in Update
 * then call NextDialogue. After the last line an entry queues another, waits for an answer or
 * closes the layer. The replies go through ContinueWith, which starts the chosen entry for the
 * same speaker. Entry is looked up from selectedCharacter and selectedDialogueID at each use, so
 * changing either changes what all the methods read.
 */
using System.Globalization;

namespace Pellowick.Game;

/// <summary>Shows a character's entries line by line, takes the answers and follows them to the next entry.</summary>
public sealed class DialogueController : Component
{
    /// <summary>
    /// A tap counts only when more than this much time has passed since the last step, so one at
    /// 0.4 is ignored and one at 0.6 moves on.
    /// </summary>
    private const float dialogueTimerMax = 0.5f;

    /// <summary>The closing animation is playing, and taps must not start the first entry again.</summary>
    private bool isEnding;

    /// <summary>The whole layer, with the states "DialogueStart" and "DialogueEnd".</summary>
    public required Animator _dialogueObject { get; init; }

    /// <summary>A speech box, with the states "DialoguePopIn", "DialogueNextLine" and "DialoguePopAway".</summary>
    public required Animator _PelloDialogueObj { get; init; }

    /// <inheritdoc cref="_PelloDialogueObj"/>
    public required Animator _NPCDialogueObj { get; init; }

    /// <summary>With the states "AnswerPopIn" and "AnswerPopAway".</summary>
    public required Animator _answersPopUp { get; init; }

    public required Label npcNameTMP { get; init; }
    public required Label PelloDialogueTMP { get; init; }
    public required Label NPCDialogueTMP { get; init; }
    public required Label answerATMP { get; init; }
    public required Label answerBTMP { get; init; }
    public required Button answerAButton { get; init; }
    public required Button answerBButton { get; init; }
    public required Image characterPortrait { get; init; }

    /// <summary>From a dialogue's start until its layer has gone.</summary>
    public bool dialogueStarted { get; private set; }
    public NPC? selectedCharacter { get; private set; }
    public int selectedDialogueID { get; private set; }

    /// <summary>The line that the next step shows.</summary>
    public int currentDialogueID { get; private set; }
    public float dialogueTimer { get; private set; }

    private static GameManager Hub => GameManager.Current;
    private NPC Speaker => selectedCharacter ?? throw new InvalidOperationException("Nobody is speaking.");
    private NPC.Dialogues Entry => Speaker.dialogues[selectedDialogueID];

    /// <summary>
    /// Begins at the selected entry, which is 0 again after a dialogue has ended or the component
    /// was disabled.
    /// </summary>
    public void StartDialogFromNPC(NPC npc)
    {
        if (HasEntries(npc))
            RunDialogByDialogID(npc, selectedDialogueID);
    }

    public void RunRandomDialogue(NPC npc)
    {
        if (!HasEntries(npc))
            return;
        // Entries marked DoNotRandom make sense only as a continuation, so they are left out. At
        // least one other entry must remain, which DialogueScript checks for the scripts it loads.
        var openers = Enumerable
            .Range(0, npc.dialogues.Count)
            .Where(id => !npc.dialogues[id].DoNotRandom)
            .ToList();
        RunDialogByDialogID(npc, openers[Rng.Range(0, openers.Count)]);
    }

    public void RunDialogByDialogID(NPC npc, int id)
    {
        (selectedCharacter, selectedDialogueID, currentDialogueID) = (npc, id, 0);
        dialogueStarted = true;
        // Hidden before NextDialogue, which shows the panel again if the first line is also the
        // last and needs a reply.
        _answersPopUp.Object.Hide();
        _dialogueObject.Object.Show();
        // The layer may still be playing its closing animation, which has to be replaced by the
        // opening one. Clearing the flag afterwards also tells EndEntry that a new dialogue has
        // taken over.
        if (isEnding)
            _dialogueObject.Play("DialogueStart");
        isEnding = false;
        if (npc.Character is { } character)
            npcNameTMP.Localize(character.name);
        NextDialogue();
    }

    public void NextDialogue()
    {
        dialogueTimer = 0;
        // The counter already points past the line on display. With two lines it is 1 when the
        // second is due, which is when answers are offered, and 2 at the step that ends the entry.
        if (currentDialogueID >= Entry.dialog.Count)
        {
            Log.Info("End Dialogue From Next Dialogue");
            EndEntry();
            return;
        }
        if (currentDialogueID == Entry.dialog.Count - 1 && Entry.ReplyNeeded)
            OfferAnswers();
        DisplayNextDialogue();
    }

    /// <summary>
    /// An entry that asks for no payment counts as paid. If the player has too little, the
    /// replyC_Num entry follows instead.
    /// </summary>
    public void ReplyYes()
    {
        if (TryPay(Entry))
            ContinueWith(Entry.replyA_Num);
        else
            ReplyYesButNo();
    }

    public void ReplyNo() => ContinueWith(Entry.replyB_Num);

    public void ReplyYesButNo() => ContinueWith(Entry.replyC_Num);

    /// <summary>The loaded location's newspaper will tell the unhappy version of the story.</summary>
    public void BadNews()
    {
        // Without a loaded level and its record there is nothing to mark, and nothing is saved.
        if (
            LevelManager.instance is not { } level
            || SaveManager.GetLocation(level.currentLevel) is not { } record
        )
            return;
        record.badNewsTriggered = true;
        SaveManager.SaveGame(true);
    }

    public void SetInactive() => Object.Hide();

    /// <summary>Writes the prices of the selected entry into a line.</summary>
    public string GetFormattedString(string line) =>
        line.Replace("{carrots}", Entry.carrotAmt.ToString())
            .Replace("{goldcarrots}", Entry.goldCarrotAmt.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Hiding both boxes makes the next dialogue pop them in afresh, and the entry number goes back
    /// to the first.
    /// </summary>
    protected override void OnDisable()
    {
        dialogueStarted = isEnding = false;
        selectedDialogueID = 0;
        _PelloDialogueObj.Object.Hide();
        _NPCDialogueObj.Object.Hide();
    }

    protected override void Update()
    {
        if (!dialogueStarted || isEnding)
            return;
        dialogueTimer += Time.Delta;
        if (!Input.PointerPressed)
            return;
        var overInterface = CheckInputUI.IsMouseOverUIWithIgnore(inFrontOf: Object);
        Log.Info($"IsMouseOverUIWithIgnore: {overInterface}");
        // While the answer panel is active a tap does not advance, so the player has to choose an
        // answer.
        if (!overInterface && dialogueTimer > dialogueTimerMax && !_answersPopUp.Object.Active)
            NextDialogue();
    }

    /// <summary>
    /// When there is nothing to say, the interface is closed here, and the callers simply return.
    /// </summary>
    private static bool HasEntries(NPC npc)
    {
        if (npc.dialogues.Count > 0)
            return true;
        Log.Info("there is no dialog in this npc character");
        Hub.SetUIClose();
        return false;
    }

    /// <summary>
    /// Checks the balance before taking anything, so a refused payment costs nothing.
    /// </summary>
    private static bool TryPay(NPC.Dialogues entry)
    {
        switch (entry.dialogueType)
        {
            case NPC.Dialogues.DialogueType.CarrotRequest:
                if (!Carrot.ValidateCarrot(entry.carrotAmt))
                    return false;
                Hub.OnRemoveCarrot(entry.carrotAmt);
                break;
            case NPC.Dialogues.DialogueType.GoldCarrotRequest:
                if (SaveManager.data.goldCarrot < entry.goldCarrotAmt)
                    return false;
                Hub.OnRemoveGoldCarrot(entry.goldCarrotAmt);
                break;
        }
        return true;
    }

    private static void Speak(Animator box, Label label, string line)
    {
        // Read before the box is shown and played, as both change what is tested. A box that is
        // hidden or on its way out pops in; one that is staying only moves to its next line.
        var staying = box.Object.Active && box.CurrentState != "DialoguePopAway";
        box.Object.Show();
        box.Play(staying ? "DialogueNextLine" : "DialoguePopIn");
        LocalizationController.instance?.SwitchFont(label);
        label.Text = line;
    }

    private Animator BoxOf(bool pello) => pello ? _PelloDialogueObj : _NPCDialogueObj;

    private void DisplayNextDialogue()
    {
        Log.Info("Display Next Dialogue");
        // The counter moves on as the line is read, so NextDialogue finds the number of the
        // following line.
        string line = Entry.dialog[currentDialogueID++];
        if (Entry.PelloSpeaking)
        {
            Speak(_PelloDialogueObj, PelloDialogueTMP, line);
            return;
        }
        characterPortrait.Sprite = Entry.portrait ?? Speaker.defaultPortrait;
        // Prices are filled in only for requests, and only in the other character's box.
        Speak(_NPCDialogueObj, NPCDialogueTMP, Entry.IsRequest ? GetFormattedString(line) : line);
    }

    private void OfferAnswers()
    {
        // A blank second answer leaves a single button, and its label is emptied.
        var hasSecond = !string.IsNullOrWhiteSpace(Entry.answerB);
        answerATMP.Localize(Entry.answerA);
        answerBTMP.Localize(hasSecond ? Entry.answerB : new StringT());
        answerAButton.Object.Show();
        answerBButton.Object.Active = hasSecond;
        _answersPopUp.Object.Show();
    }

    private void EndEntry()
    {
        // Kept in a variable because the reset below makes Entry mean entry 0.
        var ended = Entry;
        BoxOf(ended.PelloSpeaking).Play("DialoguePopAway");
        // An entry that queues another returns here, so its action is not invoked.
        if (ended.queueNextDialgoue)
        {
            RunDialogByDialogID(Speaker, ended.nextDialogue);
            return;
        }
        // Reset before the action, which may start the next dialogue.
        (currentDialogueID, selectedDialogueID, isEnding) = (0, 0, true);
        _dialogueObject.Play("DialogueEnd");
        ended.action.Invoke();
        // The flag is false by now if the action started another dialogue, and the interface then
        // stays open.
        if (isEnding)
            Hub.SetUIClose();
    }

    private void ContinueWith(int id)
    {
        // Sends away the box that the next entry will not use: if Pello speaks next, the other
        // character's box goes.
        BoxOf(!Speaker.dialogues[id].PelloSpeaking).Play("DialoguePopAway");
        RunDialogByDialogID(Speaker, id);
        // A panel that the new entry has filled again must stay to be answered.
        if (_answersPopUp.Object.Active)
            return;
        // Starting the entry hid the panel at once, so it is shown again to play its exit.
        _answersPopUp.Object.Show();
        _answersPopUp.Play("AnswerPopAway");
    }
}
