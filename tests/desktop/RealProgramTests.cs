/*
 * Runs the game as a separate process on a virtual display and judges it by its printed lines, its
 * exit code and the files it leaves. Every test has a temporary folder of its own, since xUnit
 * makes a new instance for each, while the display is shared through the class fixture.
 * PlayInWindow carries a whole session from a damaged save to a clean exit, and ShownRefusal does
 * the same for a start that ends in a message window. Saves are prepared beforehand in the test's
 * own process by a Driver.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using SkiaSharp;

namespace Pellowick.Desktop.Tests;

/// <summary>Starts the program that players start.</summary>
public sealed class RealProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// An amount that StoreSave puts in the save and PlayInWindow looks for afterwards, to show
    /// that the player's progress came through.
    /// </summary>
    private const int Gold = 4321;

    private readonly string folder = Directory.CreateTempSubdirectory("pellowick-test-").FullName;

    private string PreferenceFile => Path.Combine(folder, FilePreferences.FileName);

    private string Recording => Path.Combine(folder, "sound.raw");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void ItBootsWithSoundTakesAClickAndClosesCleanly()
    {
        // The game has already exited when this returns, so the recording read below is no longer
        // being written.
        using var game = PlayInWindow(900, 640);

        Assert.False(game.Printed("Drawing on the CPU"));
        // The recording is read as 32-bit floats. One sample above 0.05 is enough to tell sound
        // from silence.
        Assert.Contains(
            MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Recording)).ToArray(),
            sample => sample > 0.05f
        );
    }

    [LinuxFact]
    public void ItRunsInAVeryWideWindowOnATurkishSystemWithoutGlOrAnAudioDevice()
    {
        // These settings follow Start's own in the list, so "missing" takes the place of the
        // "disk" audio driver.
        using var game = PlayInWindow(
            2400,
            240,
            ("LC_ALL", "tr_TR.UTF-8"),
            ("LANG", "tr_TR.UTF-8"),
            ("SDL_OPENGL_LIBRARY", "missing"),
            ("SDL_AUDIO_DRIVER", "missing")
        );

        Assert.True(game.Printed("Drawing on the CPU") && game.Printed("No sound"), game.ToString());
    }

    [LinuxFact]
    public void ItRunsInAVerySmallWindowOnAGermanSystem()
    {
        using var game = PlayInWindow(72, 128, ("LC_ALL", "de_DE.UTF-8"), ("LANG", "de_DE.UTF-8"));

        Assert.False(game.Printed("Drawing on the CPU"));
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void AReadOnlyDataFolderIsPlayedFromAndLeftAlone()
    {
        StoreSave();
        var stored = File.ReadAllText(PreferenceFile);
        var usualMode = File.GetUnixFileMode(folder);
        // Without write permission on the folder, nothing in it can be created, renamed or
        // deleted, though the save can still be read.
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            // No file mode stops the superuser, unless that power is taken away.
            string[] through = Environment.IsPrivilegedProcess
                ? ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-all"]
                : [];
            using var game = display.StartGame(folder, ["--verbose"], [], through);
            // Waits for the complaint as well as the boot, so the game has met the read-only
            // folder before it is closed.
            game.WaitUntil(() => game.Printed("Boot finished") && game.Printed("cannot be written"));
            display.Close(display.FindWindow());

            Assert.Equal(0, game.WaitForExit());
            Assert.True(game.Printed("Load existing save") && !game.Printed("Error:"), game.ToString());
            Assert.Equal(stored, File.ReadAllText(PreferenceFile));
        }
        finally
        {
            // Has to happen even after a failure, or Dispose could not delete the folder's
            // contents.
            File.SetUnixFileMode(folder, usualMode);
        }
    }

    [LinuxFact]
    public void TheKeyboardReachesTheGame()
    {
        // The store is closed again before the game starts and opens the same folder.
        using (var preferences = new FilePreferences(folder))
            preferences.SetInt(GDPRPopUp.ShownKey, 1);
        using var game = Start([]);
        game.WaitUntil(() => display.FindWindow() != 0);
        // The keys below are sent without naming a window, so they go to the one that has the
        // focus.
        display.Xdotool("windowfocus", display.FindWindow());

        // Nothing tells when the age gate is up, so keep answering until it has heard.
        game.WaitUntil(() =>
        {
            display.Xdotool("key", "4", "Return");
            // The key's name turns up in the file once the answer has been stored, which shows
            // that the key presses arrived.
            return File.ReadAllText(PreferenceFile).Contains(CCPA.AgeKey, StringComparison.Ordinal);
        });
    }

    [LinuxFact]
    public void BadInputGivesOneLineAndLeavesTheSaveAlone()
    {
        StoreSave();
        var stored = File.ReadAllText(PreferenceFile);

        AssertRefused("--frobnicate", Start(["--frobnicate"]));
        // DISPLAY is withheld, and the runtime folder is one without a Wayland socket, so neither
        // kind of display can be reached.
        AssertRefused(
            "No display",
            Start([], ("DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("XDG_RUNTIME_DIR", folder))
        );

        Assert.Equal(stored, File.ReadAllText(PreferenceFile));
    }

    /// <summary>Started from an icon, the game has no terminal for its line to be read in.</summary>
    [LinuxFact]
    public void ARefusalIsShownInAMessageWindowTooAndLeavesTheSaveAlone()
    {
        StoreSave();
        var stored = File.ReadAllText(PreferenceFile);
        var settings = Path.Combine(folder, SettingsFile.Name);
        var file = Path.Combine(folder, "file");
        // Makes a directory called "lock" inside the data folder, where it stands in the way of
        // locking. Parent steps back up to the data folder itself.
        var unlockable = Directory
            .CreateDirectory(Path.Combine(folder, "unlockable", "lock"))
            .Parent!.FullName;
        File.WriteAllText(file, "");

        // The JSON breaks off after the colon, so it cannot be parsed.
        File.WriteAllText(settings, "{ \"crossPromoService\": ");
        AssertShownAndRefused("damaged-settings", "settings.json: is not valid JSON", Start([]));
        // Removed at once, so that the cases below are refused for their own reasons and not for
        // the settings.
        File.Delete(settings);
        // The test's own process plays the first copy by holding the lock while the game starts.
        using (new DataFolderLock(folder))
            AssertShownAndRefused(
                "second-copy",
                $"Another copy of the game is already using {folder}",
                Start([])
            );
        AssertShownAndRefused(
            "unlockable-folder",
            $"{unlockable} cannot be locked",
            display.StartGame(unlockable, [], [])
        );
        // The data folder is given as the path of an ordinary file, so no directory can be made
        // there.
        AssertShownAndRefused("file-as-folder", $"{file} cannot be made", display.StartGame(file, [], []));

        Assert.Equal(stored, File.ReadAllText(PreferenceFile));
    }

    /// <summary>The system's box does not shape Thai, which would come out of order there: it shows the English.</summary>
    [LinuxFact]
    public void AThaiRefusalShowsItsEnglishInTheMessageWindow()
    {
        using var firstCopy = new DataFolderLock(folder);
        var (english, _) = ShownRefusal("second-copy-en", Start([], InLocale("en_GB.UTF-8")));
        // Both starts meet the same lock on the same folder, so the language is the one thing that
        // differs between them.
        var (thai, line) = ShownRefusal("second-copy-th", Start([], InLocale("th_TH.UTF-8")));
        using (english)
        using (thai)
        {
            // Standard error must carry the Thai text although the window does not. The entry
            // holds {0} where the folder goes, so it is filled in before the comparison.
            var inThai = TextCatalog.Entry("startup.in-use").In((int)StringT.Language.THAI);
            Assert.Contains(
                inThai.Replace("{0}", folder, StringComparison.Ordinal),
                line,
                StringComparison.Ordinal
            );
            // Equal pixels mean that the Thai start drew the very message that the English one
            // did, without any need to read the picture.
            Assert.Equal(english.Bytes, thai.Bytes);
        }

        static (string, string?)[] InLocale(string locale) =>
            [("LANG", locale), ("LANGUAGE", null), ("LC_ALL", null)];
    }

    private static void AssertRefused(string problem, Subprocess game)
    {
        using (game)
        {
            Assert.NotEqual(0, game.WaitForExit());
            // Single fails on no line as well as on two, so the problem must be told in exactly
            // one.
            Assert.Contains(problem, Assert.Single(game.Lines), StringComparison.Ordinal);
        }
    }

    private void AssertShownAndRefused(string name, string problem, Subprocess game)
    {
        var (shown, line) = ShownRefusal(name, game);
        // The picture belongs to whoever called ShownRefusal. It is already saved as a file, so
        // here it can go.
        shown.Dispose();
        Assert.Contains(problem, line, StringComparison.Ordinal);
    }

    /// <summary>Keeps a picture of each message window beside the tests, to be looked at, and closes it.</summary>
    /// <returns>The message window's picture, and the one line on standard error.</returns>
    private (SKBitmap Shown, string Line) ShownRefusal(string name, Subprocess game)
    {
        using (game)
        {
            game.WaitUntil(() => display.FindMessageWindow() != 0);
            var window = display.FindMessageWindow();
            var shown = display.Capture(window);
            var captures = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "captures"));
            using (var png = File.Create(Path.Combine(captures.FullName, $"refusal-{name}.png")))
                shown.Encode(png, SKEncodedImageFormat.Png, 100);
            // Only the top third is searched, so writing further down, such as a button's caption,
            // does not count as the message.
            Assert.True(HasWritingAbove(shown, shown.Height / 3), "The message window shows no message.");
            // Checked before the key is sent, since afterwards an exit would be expected and would
            // prove nothing.
            Assert.False(game.HasExited, "The game did not wait for the player.");

            display.Xdotool("key", "--window", window, "Return");

            Assert.Equal(1, game.WaitForExit());
            return (shown, Assert.Single(game.Lines));
        }
    }

    /// <summary>
    /// Takes the pixel at (1, 1) as the background and looks for one less than half as bright by
    /// the sum of its channels. On a background of 240, 240, 240 the limit is 360, so 100, 100, 100
    /// counts as writing and 130, 130, 130 does not. Light writing on a dark background is not
    /// found.
    /// </summary>
    private static bool HasWritingAbove(SKBitmap picture, int height)
    {
        var background = picture.GetPixel(1, 1);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var pixel = picture.GetPixel(x, y);
            if (
                pixel.Red + pixel.Green + pixel.Blue
                < (background.Red + background.Green + background.Blue) / 2
            )
                return true;
        }
        return false;
    }

    /// <summary>Starts on a damaged file, since the notice about it gives something certain to click.</summary>
    private Subprocess PlayInWindow(int width, int height, params (string, string?)[] environment)
    {
        // Finding the button also leaves the damaged save in the folder, so this must come before
        // the start. The Letterbox turns the game's coordinates into pixels of a window of this
        // size.
        var button = new Letterbox(width, height).ToWindow(StoreSaveAndDamageIt());
        // Not a using, because on success the game is returned for the caller to question and
        // dispose. The catch below disposes it on failure.
        var game = Start(["--verbose"], environment);
        try
        {
            game.WaitUntil(() => display.FindWindow() != 0);
            var window = display.FindWindow();
            // Waits for the new size to take effect, as the click was worked out for it.
            display.Xdotool("windowmove", window, 0, 0, "windowsize", "--sync", window, width, height);
            game.WaitUntil(() => game.Printed("Boot finished"));
            display.Xdotool("mousemove", "--window", window, (int)button.X, (int)button.Y, "click", 1);
            // DialogCard logs this line when a button is pressed, so it proves that the click
            // landed on the notice.
            game.WaitUntil(() => game.Printed("Dialog answered"));
            MinimiseAndRestore(game, window);
            display.Close(window);

            Assert.Equal(0, game.WaitForExit());
            Assert.False(game.Printed("Error:"), game.ToString());
            // Opened after the exit, to read what the game left. No notice means that the file is
            // readable again, and the gold shows that it was rebuilt from the previous save and
            // not started afresh.
            using var written = new FilePreferences(folder);
            Assert.False(written.TryTakeNotice(out _));
            Assert.Equal(Gold, written.ReadOrRecover(SaveManager.PreferenceKey, SaveJson.Read)?.goldCarrot);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void MinimiseAndRestore(Subprocess game, long window)
    {
        display.Xdotool("windowunmap", window);
        // Each change is awaited in the log before the next is made, so that the game cannot miss
        // a quick unmap and map.
        game.WaitUntil(() => game.Printed("Info: Paused"));
        display.Xdotool("windowmap", window);
        game.WaitUntil(() => game.Printed("Info: Resumed"));
    }

    /// <summary>
    /// The caller's variables come last, which lets a test replace the audio settings given here.
    /// </summary>
    private Subprocess Start(string[] arguments, params (string, string?)[] environment) =>
        display.StartGame(
            folder,
            arguments,
            [("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording), .. environment]
        );

    private void StoreSave() =>
        new Driver(
            new()
            {
                DataFolder = folder,
                Clock = DateTimeOffset.Now,
                Save = save => save.goldCarrot = Gold,
            }
        ).Dispose();

    /// <returns>Where the notice's button will be, learnt from a run without a window.</returns>
    private Vector2 StoreSaveAndDamageIt()
    {
        // Damaged twice, because the rehearsal opens the same folder, and the real game must find
        // the damage as if nobody had started since.
        Damage();
        Vector2 button;
        // Answer0 is the name that DialogCard gives to its first button.
        using (var rehearsal = new Driver(new() { DataFolder = folder }))
            button = rehearsal.Aim("Dialog/Answer0");
        Damage();
        return button;

        void Damage()
        {
            StoreSave();
            // The good save is copied before the main file is spoilt, so there is a previous one
            // to restore.
            File.Copy(
                PreferenceFile,
                Path.Combine(folder, FilePreferences.PreviousFileName),
                overwrite: true
            );
            File.WriteAllText(PreferenceFile, "damaged");
        }
    }
}
