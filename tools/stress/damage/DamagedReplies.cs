/*
 * A round starts one game against a local server whose replies all pass through Tamper. Each try
 * queues a path, runs an errand that asks for it, and waits until the transfers it set off are
 * over; Tamper damages the first reply whose path matches and lets the others through. The player
 * must then have lost no gold, the stored save must load, and the kept promotion must still be
 * usable. Whether the game logged anything but information decides between refused and accepted.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Pellowick.Tools;

/// <summary>Sends the game on errands to the local services, and damages one reply of each on its way back.</summary>
public sealed class DamagedReplies : DamageTrial
{
    private const string Redeem = "/redeem/";
    private const string FirstId = "100000";

    /// <summary>Each with a part of the path whose reply is damaged.</summary>
    private static readonly (string Path, Action Start)[] Errands =
    [
        (HttpPasswordRequest.RewardsPath, () => HttpPasswordRequest.RedeemCheat("grownup")),
        (Redeem, () => HttpPasswordRequest.RedeemCheat("pocketmoney")),
        (Redeem, () => HttpPasswordRequest.RedeemCheat("ñcoupon")),
        (Redeem, () => HttpPasswordRequest.RedeemCheat($"ñmacro {FirstId}")),
        ("/devices", () => CheatsManager.SubscribeMe("tester@example.com")),
        ("/verifyDevice", () => CheatsManager.VerifyMe("123456")),
        ("/macros", UploadMacro),
        ("/macros/", () => HttpPasswordRequest.RedeemCheat($"ñmacro {FirstId}")),
        ("/snapshots", UploadSnapshot),
        ("/snapshots/", () => CheatsManager.DownloadSnapshot(FirstId)),
        ("/graphql", AskForPromotion),
        ("/graphql", AskForPromotion),
        ("/InterstitialPortrait", AskForPromotion),
    ];

    /// <summary>
    /// One entry spoils one reply: IsAccepted puts it in, and Tamper takes it out.
    /// </summary>
    private readonly ConcurrentQueue<string> pathsToDamage = [];
    private LocalServer? server;

    public override string Kind => "replies";

    public override void Dispose()
    {
        base.Dispose();
        server?.Dispose();
        server = null;
    }

    protected override void Prepare()
    {
        // Run does not dispose after a failure, so the game, server and queued path of a failed
        // round are cleared away here.
        Dispose();
        pathsToDamage.Clear();
        var started = new LocalServer(tamper: Tamper);
        Options = Options.ForTester(started) with { FromSplash = true };
        Options = Options with
        {
            Settings = Options.Settings + (settings => settings.CrossPromoService = started.Address),
        };
        Start();
        // Tamper reads this field only once a path is queued, which no errand before this point
        // does.
        server = started;
        Game.OpenCodeField();
        CheatsManager.Instance!.AddCheatUses(TesterSteps.UnlockWord.ToLowerInvariant());
        // The errands that ask for FirstId need a macro and a snapshot on the server. Nothing is
        // queued yet, so the replies to these uploads stay whole.
        Finish(UploadMacro);
        Finish(UploadSnapshot);
    }

    protected override bool IsAccepted()
    {
        var (path, errand) = Dice.Pick(Errands);
        var (gold, logged) = (Save.goldCarrot, Game.Logged.Count);
        pathsToDamage.Enqueue(path);
        Finish(errand);
        // A path still queued means that no reply was damaged, so the try would have proved
        // nothing.
        Expect(pathsToDamage.IsEmpty, $"No reply came from {path}.");

        if (path is "/graphql" or "/InterstitialPortrait")
            CrossPromoManager.Instance!.ShowFullscreen();
        Game.Wait(1);
        ReadReplayInputs.Current.StopReadingFile();
        Expect(Save.goldCarrot >= gold && Wallets.Overdrawn(Save) is null, "The player lost something.");
        Expect(SaveInspection.ReadPlayable(StoredText) is not null, "The stored save no longer loads.");
        Expect(
            Services.Preferences.GetString(CrossPromoManager.PlayPrefsJsonKey) is var kept
                && CrossPromoData.Parse(kept)?.data?.application is not null,
            "The promotion that was kept has been overwritten with a useless one."
        );
        return !Game.Logged.Skip(logged).Any(entry => entry.Level != LogLevel.Info);
    }

    private static void UploadMacro() =>
        CheatsManager.UploadMacro("Trial", "", DamagedMacros.Sound, Clock.Now, _ => { });

    private static void UploadSnapshot() =>
        CheatsManager.UploadSnapshot(CheatsManager.MakeSnapshot(CheatsManager.SnapShotDB.TypeSH.demand)!);

    /// <summary>As when the kept configuration has grown old, and its pictures were cleared away.</summary>
    private static void AskForPromotion()
    {
        Services.Preferences.SetString(CrossPromoManager.PlayPrefsTimeKey, "0");
        PromoPictures.KeepOnly([]);
        CrossPromoManager.Instance!.UpdateAgeGroup();
    }

    /// <summary>Runs an errand, and all that its replies set off.</summary>
    private void Finish(Action errand)
    {
        const int QuietFrames = 4;
        errand();
        for (var quiet = 0; quiet < QuietFrames; quiet++)
        {
            // One reply can set off another request a few frames later, so a transfer under way
            // starts the count again. If one is found when quiet is 3, quiet goes back to 0, and
            // the loop steps this frame and three more before it ends.
            quiet = HttpTransfer.UnderWay > 0 ? 0 : quiet;
            Game.WaitForServer(() => HttpTransfer.UnderWay == 0);
            Game.Step();
        }
    }

    private byte[] Tamper(string path, byte[] reply)
    {
        if (
            !pathsToDamage.TryPeek(out var due)
            || !path.Contains(due, StringComparison.Ordinal)
            || !pathsToDamage.TryDequeue(out _)
        )
            return reply;
        // Only a reply that opens with a brace is damaged as JSON; others, an empty one included,
        // are damaged as bytes.
        if (reply is not [(byte)'{', ..])
            return Vandal.DamageBytes(reply);

        // The server's own address is kept whole, so that no damaged link leads off this machine.
        var (address, token) = ($"{server!.Address}/", "~");
        var json = Encoding.UTF8.GetString(reply).Replace(address, token);
        return Encoding.UTF8.GetBytes(Vandal.DamageJson(json).Replace(token, address));
    }
}
