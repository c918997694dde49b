namespace Pellowick.Game;

/// <summary>How long the notice board's event runs, and its milestones.</summary>
public sealed class NoticeBoardTable : ITable
{
    public static string File => "tables/notice-board.json";

    public required int durationDays { get; init; }

    public required IReadOnlyList<NoticeBoard.TaskDefinition> milestoneTasks { get; init; }
}
