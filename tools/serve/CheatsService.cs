/*
 * Serves cheat codes, device enrolment, snapshots and macros under one route group. Map binds the
 * routes, and its local Post reads the form and gives the handler a function that looks up fields,
 * answering "" for a missing one. Devices, snapshots and macros live in concurrent dictionaries,
 * because requests can run side by side, and they vanish with the instance. A device must enrol
 * before Verify can succeed, and before it stores anything that is to carry its sender.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using static Pellowick.Qa.CheatsManager;

namespace Pellowick.Tools;

/// <summary>Answers testers' codes, enrols their devices, and keeps their snapshots and macros while it runs.</summary>
internal sealed class CheatsService : ILocalService
{
    // The download cheat takes only ids of six digits.
    private const int FirstId = 100_000;

    /// <summary>
    /// Keyed by the device's own id. Enrolling again replaces both the details and the key, so the
    /// earlier key stops working.
    /// </summary>
    private readonly ConcurrentDictionary<string, (Device Device, string Key)> devices = [];
    private readonly ConcurrentDictionary<int, Snapshot> snapshots = [];
    private readonly ConcurrentDictionary<int, Macro> macros = [];
    /// <summary>
    /// One below the first id, because ids are taken by incrementing first: the first snapshot gets
    /// 100000. Macros count separately, so a snapshot and a macro can share a number.
    /// </summary>
    private int lastSnapshot = FirstId - 1;
    private int lastMacro = FirstId - 1;

    public string Setting => "cheatsService";

    public void Map(IEndpointRouteBuilder routes)
    {
        var game = routes.MapGroup($"{BasePath}/game");
        game.MapGet("/redeem/{code}", Redeem);
        game.MapGet(
            "/snapshots/{id:int}",
            (int id) =>
                snapshots.TryGetValue(id, out var found)
                    ? JsonReplies.Of(new SnapshotData(found) { success = 1 })
                    : JsonReplies.Of(Refusal("No such snapshot"))
        );
        // An unknown id is told by the 404 inside the JSON; the HTTP status itself stays 200.
        game.MapGet(
            "/macros/{id:int}",
            (int id) =>
                JsonReplies.Of(
                    macros.TryGetValue(id, out var found)
                        ? new MacroData(1, 200, found, 0)
                        : new MacroData(0, 404, null, 0)
                )
        );
        Post("/devices", Enrol);
        Post("/verifyDevice", Verify);
        Post("/snapshots", StoreSnapshot);
        Post("/macros", StoreMacro);

        void Post(string path, Func<Func<string, string>, Response> answer) =>
            game.MapPost(
                path,
                async (HttpRequest request) => JsonReplies.Of(answer(await JsonReplies.FormOf(request)))
            );
    }

    /// <summary>
    /// The id tells the sender under which number its snapshot or macro was stored; other answers
    /// leave it 0.
    /// </summary>
    private static Response Success(string message, int id = 0) =>
        new()
        {
            success = 1,
            code = 200,
            message = message,
            insertId = id,
        };

    private static Response Refusal(string message) => new() { code = 400, message = message };

    /// <summary>
    /// The parameters come from the optional query value, split at commas: "a,b" makes a parameter
    /// 0 and b parameter 1. Without it the array is empty and placeholders stay in the JSON.
    /// </summary>
    private static IResult Redeem(string code, string? @params) =>
        CheatCodes.JsonFor(code, @params?.Split(',') ?? []) is { } json
            ? JsonReplies.Of(new CheatDefinition.CheatResponse(new(json)) { success = 1 })
            : JsonReplies.Of(Refusal("Unknown code"));

    /// <summary>A real service would mail the key. This one has no post, so it puts the key in its answer.</summary>
    private Response Enrol(Func<string, string> field)
    {
        // A missing field reads as "", so this refuses both a missing and an empty id. Otherwise
        // all devices without one would share a single entry.
        if (field("deviceUniqueIdentifier") is not { Length: > 0 } id)
            return Refusal("No device");
        // The upper bound is exclusive, so the key runs from 100000 to 999999 and has six digits.
        var key = $"{System.Security.Cryptography.RandomNumberGenerator.GetInt32(100_000, 1_000_000)}";
        devices[id] = (
            new(
                field("mailAddress"),
                field("deviceDescription"),
                field("OS"),
                field("resH"),
                field("resW"),
                Typed.Number(field("framerate")) ?? 0
            ),
            key
        );
        return Success($"Enrolled. Your key is {key}");
    }

    /// <summary>
    /// An unknown device and a wrong key get the same answer.
    /// </summary>
    private Response Verify(Func<string, string> field) =>
        devices.TryGetValue(field("deviceUniqueIdentifier"), out var known) && known.Key == field("key")
            ? Success("Verified")
            : Refusal("Wrong key");

    private Response StoreSnapshot(Func<string, string> field)
    {
        // The atomic increment gives simultaneous requests different ids. The entry is stored
        // before the reply goes out, so the id can be fetched as soon as the sender knows it.
        var id = Interlocked.Increment(ref lastSnapshot);
        snapshots[id] = new(
            field("name"),
            field("description"),
            SenderOf(field),
            field("version"),
            field("creationTime"),
            field("json"),
            id
        );
        return Success("Stored", id);
    }

    private Response StoreMacro(Func<string, string> field)
    {
        var id = Interlocked.Increment(ref lastMacro);
        // The macro takes its id first, whereas the snapshot takes it last.
        macros[id] = new(
            id,
            field("name"),
            field("description"),
            SenderOf(field),
            field("version"),
            field("creationTime"),
            field("macro")
        );
        return Success("Stored", id);
    }

    /// <summary>
    /// For an unknown device the default tuple comes back, whose Device is null, so the item is
    /// stored without a sender.
    /// </summary>
    private Device? SenderOf(Func<string, string> field) =>
        devices.GetValueOrDefault(field("deviceUniqueIdentifier")).Device;
}
