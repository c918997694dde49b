namespace Pellowick.Game;

// Sends the milestones' texts to translators, and takes them back.
public sealed partial class NoticeBoard
{
    private static readonly ExchangeFile MilestoneFile = new("MilestoneTasks.json");

    public IEnumerable<StringT> MilestoneTexts => milestoneTasks.Select(task => task.taskDescription);

    public void ExportMilestoneTasks() => MilestoneFile.Export(MilestoneTexts, "milestone_task_");

    public void ImportMilestoneTasks() => MilestoneFile.ImportByEnglish(MilestoneTexts);
}
