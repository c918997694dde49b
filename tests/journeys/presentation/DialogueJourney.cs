/*
 * Plays conversations in the running game: how a tap opens one, how lines advance, how requests
 * are answered and paid, and how texts travel through the exchange files. Talk swaps the talker's
 * entries for ones made by Entry and Question, which refer to each other by their index in that
 * list, and Step then waits and taps to move on. Runner and Talker are looked up at each use, so
 * they belong to the scene that Start has loaded.
 */
namespace Pellowick.Journeys;

public sealed class DialogueJourney : Journey
{
    private static DialogueController Runner => Hub.sceneRef.dialogueController;
    private NPC Talker => Game.Find("Talker").Require<NPC>();

    [Fact]
    public void ATapOnTheTalkerOpensOnlyEntriesThatBeginADialogue()
    {
        Start();
        var openers = new SortedSet<int>();
        // Each visit plays the talk to its end, so the next tap can open a new one. The sorted set
        // holds every opening id once, and all three expected ids have to turn up within the
        // fifteen visits.
        for (var visit = 0; visit < 15; visit++)
        {
            Game.Wait(0.6f);
            Game.Tap("Talker");
            Assert.Equal("Tibbs", Game.TextOf("TheirBox/Name"));
            openers.Add(Runner.selectedDialogueID);
            new Newcomer(Game).PlayUntil(() => !Runner.dialogueStarted);
            Assert.False(Hub.UIOpened);
        }
        Assert.Equal([0, 1, 3], openers);
        Assert.False(StoredSave!.levelAttribute[0].badNewsTriggered);
    }

    [Theory]
    [InlineData(2, 500, "AnswerA", "Bless your prickles", 0, false)]
    [InlineData(2, 499, "AnswerA", "My pockets are emptier", 499, false)]
    [InlineData(2, 500, "AnswerB", "rather the trouble", 500, true)]
    [InlineData(5, 2, "AnswerA", "A perfect fit", 0, false)]
    [InlineData(5, 1, "AnswerA", "all afternoon to bail", 1, false)]
    public void ARequestIsPaidOnlyWhenAgreedAndAffordable(
        int location,
        int owned,
        string answer,
        string reply,
        int left,
        bool badNews
    )
    {
        // Both purses get the same amount, but only location 5 is asked for gold. With a price of
        // 500, owning 500 leaves 0, while 499 brings the poor man's reply and stays 499.
        var inGold = location == 5;
        Start(save =>
        {
            save.Reach(location);
            (save.carrot, save.goldCarrot) = (Carrot.Of(owned), owned);
        });
        Talker.RunSpecificDialogueFromHere(1);
        Step();
        Step();
        Assert.True(Game.Reads(inGold ? "part with 2 gold" : "spare 500 carrots"));

        Game.Tap(answer);
        Game.WaitUntil(() => Game.Reads(reply), seconds: 0.5f);
        new Newcomer(Game).PlayUntil(() => !Runner.dialogueStarted);
        Assert.Equal($"{left}", inGold ? $"{Save.goldCarrot}" : $"{Save.carrot}");
        Assert.Equal(badNews, StoredSave!.levelAttribute[location].badNewsTriggered);
    }

    [Fact]
    public void HastyTapsAreDroppedAndTheLastOneStartsNothingAgain()
    {
        var (first, second) = (Entry("One", "Two", then: 1), Entry("Three"));
        var endings = "";
        first.action.Bind(() => endings += "first");
        // The first entry hands over to the second instead of ending the talk, so its action must
        // stay silent and only "second" is expected.
        second.action.Bind(() => endings += "second");
        Talk(first, second);

        Step();
        // A tap 0.3 seconds after the last one comes too early and is dropped, so the line is
        // still "Two".
        Game.Wait(0.3f);
        Game.Tap(Screen.Center);
        Assert.Equal("Two", Game.TextOf("TheirBox/Line"));
        Step();
        Game.Wait(0.4f);
        Assert.Equal("Three", Game.TextOf("TheirBox/Line"));

        Step();
        // The low speed draws out the end of the talk, so the extra tap falls before it is over.
        // If that tap started anything again, "One" would be back or a further ending would be
        // noted.
        Runner._dialogueObject.Speed = 0.1f;
        Step();
        Assert.False(Game.Reads("One"));
        Game.WaitUntil(() => !Runner.dialogueStarted);
        Assert.Equal("second", endings);
    }

    [Fact]
    public void AQuestionThatFollowsAnAnswerCanBeAnswered()
    {
        // Each first answer leads to the entry at its next index: 0 to 1, then 1 to 2. The blank
        // second answer of "Sure?" must leave its button hidden.
        Talk(Question("Tea?", "No", next: 1), Question("Sure?", " ", next: 2), Entry("Good"));
        Game.Tap("AnswerA");
        Game.Wait(1);
        Assert.False(Game.Sees("AnswerB"));
        Game.Tap("AnswerA");
        Game.WaitUntil(() => Game.Reads("Good") && !Game.Sees("AnswerA"), seconds: 1);
    }

    [Fact]
    public void ADialogueGoesOnOverAnOpenScreen()
    {
        Talk(Entry("One", "Two"));
        Hub.OpenUpgrade();
        Step();
        Assert.True(Game.Reads("Two") && Hub.upgradeToggle);
    }

    [Fact]
    public void TranslationsGoOutAndComeBackThroughTheExchangeFiles()
    {
        Start();
        var (file, puppetFile) = (
            new ExchangeFile("dialogueWrapper.json"),
            new ExchangeFile("TTibbsController.json")
        );
        var manager = SceneManager.Active.Root.Add(new LocalizationManager());
        var (question, puppet) = (Talker.dialogues[3], SceneManager.All<TTibbsController>().Single());

        manager.ExportNPC();
        // Exporting also gives the texts their ids. The manager puts the talker's index into the
        // reply id, which the talker's own export further down leaves out.
        Assert.Equal(
            ("tibbs_dialogue_3_0", $"pello_reply_b_{manager.npcs.IndexOf(Talker)}_3"),
            (question.dialog[0].ID, question.answerB.ID)
        );
        Translate(file, "uno");
        manager.ImportNPC();
        Assert.Equal("uno", question.answerB.SP);

        Talker.ExportNPC();
        Assert.Equal(("Tibbs_dialogue_3_0", "pello_reply_b_3"), (question.dialog[0].ID, question.answerB.ID));
        // The line keeps its id but loses its English, and the answer keeps its English but loses
        // its id. The import must reach both, so it cannot go by either one alone.
        Translate(file, "dos");
        (question.dialog[0].EN, question.answerB.ID) = ("Reworded", "renumbered");
        Talker.ImportNPC();
        Assert.Equal(("dos", "dos"), (question.dialog[0].SP, question.answerB.SP));

        puppet.ExportTutorialNPC();
        Translate(puppetFile, "tres");
        puppet.ImportTutorialNPC();
        Assert.Equal(("tibbs_tutorial_9", "tres"), (puppet.dialog[9].ID, puppet.dialog[9].SP));
    }

    /// <summary>
    /// Gives every text in the file the same Spanish, so a test can tell by one word which import a
    /// text came from.
    /// </summary>
    private static void Translate(ExchangeFile file, string spanish)
    {
        var texts = file.Read();
        texts.Wrapper.ForEach(text => text.SP = spanish);
        file.Write(texts);
    }

    /// <summary>
    /// Without a follower nextDialogue is 0, which is also the index of the first entry, so it is
    /// queueNextDialgoue that tells whether anything follows.
    /// </summary>
    private static NPC.Dialogues Entry(string line, string? second = null, int? then = null) =>
        new()
        {
            dialog = second is null ? [new(line)] : [new(line), new(second)],
            queueNextDialgoue = then is not null,
            nextDialogue = then ?? 0,
        };

    /// <summary>
    /// Only the first answer is given an entry to go on to, so tests that carry on must tap
    /// AnswerA.
    /// </summary>
    private static NPC.Dialogues Question(string line, string secondAnswer, int next) =>
        new()
        {
            dialog = [new(line)],
            dialogueType = NPC.Dialogues.DialogueType.Question,
            answerA = new("Yes"),
            answerB = new(secondAnswer),
            replyA_Num = next,
        };

    private void Talk(params NPC.Dialogues[] entries)
    {
        // The scene must be loaded before the talker can be found in it, and the entries replaced
        // before the talk starts.
        Start();
        Talker.dialogues.Clear();
        Talker.dialogues.AddRange(entries);
        Talker.StartDialogueFromHere();
    }

    private void Step()
    {
        // The wait has to outlast the time in which taps are dropped; at 0.3 seconds one still is.
        Game.Wait(0.6f);
        Game.Tap(Screen.Center);
        Game.Step(5);
    }
}
