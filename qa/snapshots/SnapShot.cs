using System.Text.Json.Serialization;
using TypeSH = Pellowick.Qa.CheatsManager.SnapShotDB.TypeSH;

namespace Pellowick.Qa;

/// <summary>One kept copy of the framework's store, and its place in a chain of them.</summary>
public sealed class SnapShot
{
    /// <summary>-1 for one that exists only on this device.</summary>
    [JsonPropertyName("idServer")]
    public int IDServer { get; set; } = -1;

    [JsonPropertyName("branch")]
    public int Branch { get; init; } = SnapshotPreferences.currentBranchId;

    [JsonPropertyName("timestamp")]
    public long Ticks { get; init; }

    /// <summary>The name of its text, without the folder and the extension. The database keeps it unique.</summary>
    [JsonPropertyName("file")]
    public string Filename { get; set; } = "";

    [JsonPropertyName("type")]
    public TypeSH Type { get; init; }

    [JsonPropertyName("author")]
    public string Author { get; init; } = "";

    /// <summary>Empty at the head of a chain.</summary>
    [JsonPropertyName("prevFile")]
    public string PrevFile { get; set; } = "";

    [JsonPropertyName("nextFile")]
    public string NextFile { get; set; } = "";

    [JsonPropertyName("name")]
    public string Name { get; set; } = "";

    [JsonPropertyName("description")]
    public string Description { get; set; } = "";

    /// <summary>Not counted, and never removed to make room.</summary>
    [JsonPropertyName("important")]
    public bool Important { get; set; }

    [JsonPropertyName("version")]
    public string Version { get; init; } = AppFacts.Version;

    [JsonPropertyName("os")]
    public string OS { get; init; } = AppFacts.System;

    [JsonIgnore]
    public DateTime Timestamp
    {
        get => new(Math.Clamp(Ticks, 0, DateTime.MaxValue.Ticks));
        init => Ticks = value.Ticks;
    }

    [JsonIgnore]
    public bool IsOnServer => IDServer != -1;

    [JsonIgnore]
    public string TimeText => Timestamp.ToString(ValueText.Culture);

    /// <summary>Such as "Snapshot_2024-03-05T14-07-09.1234567".</summary>
    public static string FilenameFor(DateTime time) =>
        "Snapshot_" + time.ToString("yyyy-MM-ddTHH-mm-ss.fffffff", ValueText.Culture);

    /// <summary>The store's text; null when the file is missing.</summary>
    public string? GetJSON() => SnapshotFiles.Read(Filename);
}
