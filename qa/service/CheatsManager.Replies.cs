namespace Pellowick.Qa;

// What the cheats service answers, member for member.
public sealed partial class CheatsManager
{
    public record Response
    {
        /// <summary>1 for a success.</summary>
        public int success { get; init; }

        public int code { get; init; }

        public string? message { get; init; }

        /// <summary>The service's id for what it has just stored.</summary>
        public int insertId { get; init; }
    }

    public sealed record Device(
        string? email,
        string? description,
        string? OS,
        string? resH,
        string? resW,
        float framerate
    );

    public sealed record Snapshot(
        string? name,
        string? description,
        Device? device,
        string? version,
        string? creationTime,
        string? json,
        int idSnapshot = -1
    );

    public sealed record SnapshotData(Snapshot? bundle) : Response;

    public sealed record Macro(
        int idMacro,
        string? name,
        string? description,
        Device? device,
        string? version,
        string? creationTime,
        string? macro
    )
    {
        public override string ToString() =>
            $"IDMacro: {idMacro}Name: {name}Description: {description}device: {device}"
            + $"version: {version}creationTime: {creationTime}macro: {macro}";
    }

    /// <summary>Here the message is the macro itself.</summary>
    public sealed record MacroData(int success, int code, Macro? message, int insertId);
}
