namespace Pellowick.Game;

// Sends the milestones' texts to translators, and takes them back.
public sealed partial class NoticeBoard
{
    private static readonly ExchangeFile MilestoneFile = new("MilestoneTasks.json");

    public IEnumerable<StringT> MilestoneTexts => milestoneTasks.Select(task => task.taskDescription);

    public void ExportMilestoneTasks()
    {
        foreach (var (number, text) in MilestoneTexts.Index())
            text.ID = $"milestone_task_{number}";
        MilestoneFile.Write(new() { Wrapper = [.. MilestoneTexts] });
        Log.Info($"Dialogue exported to: {MilestoneFile.Path}");
    }

    public void ImportMilestoneTasks()
    {
        var translated = MilestoneFile.Read().Wrapper;
        foreach (var text in MilestoneTexts)
        {
            foreach (var match in translated.Where(entry => entry.EN == text.EN))
                LocalizationManager.CopyStringT(text, match);
        }
    }
}
