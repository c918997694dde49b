/*
 * Each try launches a game and quits it, swaps its preference files while it is down, and starts
 * it again. A dialog soon after loading means refusal: the previous save must be back and the
 * damaged file kept. Without one, the loaded save must match the stored text, and a walk through
 * the screens must succeed.
 */
namespace Pellowick.Tools;

/// <summary>Starts the game on a damaged preference file, beside a sound previous one.</summary>
public sealed class DamagedSaves : DamageTrial
{
    public override string Kind => "saves";

    protected override void Prepare() => Options = Options with { Clock = SoundSave.Ended };

    protected override bool IsAccepted()
    {
        var sound = SoundSave.Text;
        Launch();
        Game.Quit();
        StoreDamaged();
        Game.Restart();

        var before = Save;
        // The restarted game has loaded once Save changes; it is written out at once, before
        // further play can alter it.
        Game.WaitUntil(() => Save != before);
        var loaded = SaveJson.Write(Save);
        if (Game.TryWaitUntil(() => Game.Sees("Dialog"), seconds: 0.3f))
        {
            Game.Quit();
            Expect(loaded == sound, "The previous save was not restored.");
            Expect(
                Directory.EnumerateFiles(Game.DataFolder, "*unreadable*").Any(),
                "The damaged file was not kept."
            );
            return false;
        }

        var stored =
            SaveJson.Read(StoredText) ?? throw new DriverException("The game started afresh without a word.");
        Expect(loaded == SaveJson.Write(stored), "Only a part of the save was loaded.");
        Game.WaitForMainScene();
        new Walkabout(Game, Dice).LookEverywhere();
        return true;
    }

    private string FileNamed(string name) => Path.Combine(Game.DataFolder, name);

    private void StoreDamaged()
    {
        var current = FileNamed(FilePreferences.FileName);
        File.WriteAllText(current, SoundSave.PreferenceFile);
        File.WriteAllText(FileNamed(FilePreferences.PreviousFileName), SoundSave.PreferenceFile);
        // Of 24 tries, about 4 damage the file's bytes, 5 its JSON, and 15 only the save inside an
        // otherwise good file.
        if (Dice.OneIn(6))
            File.WriteAllBytes(current, Vandal.DamageBytes(File.ReadAllBytes(current)));
        else if (Dice.OneIn(4))
            File.WriteAllText(current, Vandal.DamageJson(SoundSave.PreferenceFile));
        else
            Store(Vandal.DamageJson(SoundSave.Text));
    }

    private void Store(string save)
    {
        // Writing through the game's own store keeps the file around the damaged save well formed.
        using var preferences = new FilePreferences(Game.DataFolder);
        preferences.SetString(SaveManager.PreferenceKey, save);
    }
}
