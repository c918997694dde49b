namespace Pellowick.Tools;

/// <summary>How the frame figures are taken.</summary>
/// <param name="Frames">Timed of each subject, and as many of the bare scene beside it.</param>
/// <param name="Tours">The tours, or single screens of them, that are timed; all when empty.</param>
/// <param name="Table">Where to write every screen's figures, tab-separated, if anywhere.</param>
internal sealed record BenchSettings(int Frames, IReadOnlyCollection<string> Tours, FileInfo? Table);
