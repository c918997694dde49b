namespace Pellowick.Game;

/// <summary>Moves one table's texts to its <see cref="ExchangeFile"/>, and their translations back.</summary>
/// <param name="texts">Each text with its id in the file, which depends only on its row's position.</param>
public sealed class TableExchange(string fileName, IReadOnlyList<(string Id, StringT Text)> texts)
{
    private readonly ExchangeFile file = new(fileName);

    public IEnumerable<StringT> Texts => texts.Select(named => named.Text);

    /// <summary>Logged with the file's path. Without it, an export logs the data folder.</summary>
    public string? Exported { get; init; }

    public string? Imported { get; init; }

    /// <summary>The warning for a missing file. Without it, the failed read throws.</summary>
    public string? NotFound { get; init; }

    /// <summary>Of several entries with one id, the last counts instead of the first.</summary>
    public bool LastEntryWins { get; init; }

    public static TableExchange Plain(string fileName, IReadOnlyList<(string, StringT)> texts) =>
        new(fileName, texts) { LastEntryWins = true };

    /// <summary>An exchange that names its subject in the log.</summary>
    public static TableExchange Announced(
        string subject,
        string fileName,
        IReadOnlyList<(string, StringT)> texts
    ) =>
        new(fileName, texts)
        {
            Exported = $"{subject} data exported to: ",
            Imported = $"{subject} data imported from: ",
            NotFound = $"{fileName} not found at ",
        };

    /// <summary>The rows' texts, with ids such as "Fish_Name_3".</summary>
    public static List<(string Id, StringT Text)> Numbered<TRow>(
        IEnumerable<TRow> rows,
        Func<TRow, IEnumerable<(string Kind, StringT Text)>> textsOf
    ) =>
        [.. rows.SelectMany((row, number) => textsOf(row).Select(own => ($"{own.Kind}_{number}", own.Text)))];

    public void Export(Func<StringT, bool>? only = null)
    {
        foreach (var (id, text) in texts)
            text.ID = id;
        file.Write(new() { Wrapper = [.. Texts.Where(only ?? (_ => true))] });
        Log.Info(Exported is null ? Services.DataFolder : Exported + file.Path);
    }

    public void Import()
    {
        if (NotFound is not null && !file.Exists)
        {
            Log.Warning(NotFound + file.Path);
            return;
        }

        var entries = file.Read().Wrapper.ToLookup(entry => entry.ID);
        foreach (var (id, text) in texts)
        {
            text.ID = id;
            LocalizationManager.CopyStringT(
                text,
                LastEntryWins ? entries[id].LastOrDefault() : entries[id].FirstOrDefault()
            );
        }
        if (Imported is not null)
            Log.Info(Imported + file.Path);
    }
}
