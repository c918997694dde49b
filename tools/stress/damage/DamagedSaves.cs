namespace Pellowick.Tools;

/// <summary>Starts the game on a damaged preference file, beside a sound previous one.</summary>
public sealed class DamagedSaves : DamageTrial
{
    public override string Kind => "saves";

    protected override bool IsAccepted()
    {
        var sound = SoundSave.Text;
        Launch();
        Game.Quit();
        var damaged = StoreDamaged(sound);
        Game.Restart();

        var before = Save;
        Game.WaitUntil(() => Save != before);
        var loaded = SaveJson.Write(Save);
        if (Game.TryWaitUntil(() => Game.Sees("Dialog"), seconds: 0.3f))
        {
            Game.Quit();
            Expect(loaded == sound, "The previous save was not restored.");
            Expect(IsKeptAside(damaged), "The damaged file was not kept.");
            return false;
        }

        // Damage to the key itself leaves a sound file with no save in it.
        if (SaveJson.Read(StoredText) is not { } stored)
        {
            Expect(loaded == sound, "The game started afresh without a word.");
            return false;
        }
        Expect(loaded == SaveJson.Write(stored), "Only a part of the save was loaded.");
        Game.WaitForMainScene();
        new Walkabout(Game, Dice).LookEverywhere();
        return true;
    }

    private string FileNamed(string name) => Path.Combine(Game.DataFolder, name);

    /// <returns>The bytes of the damaged file.</returns>
    private byte[] StoreDamaged(string sound)
    {
        var (current, isDiskAtFault) = (FileNamed(FilePreferences.FileName), Dice.OneIn(5));
        Store(sound);
        File.Copy(current, FileNamed(FilePreferences.PreviousFileName), overwrite: true);
        if (isDiskAtFault)
            File.WriteAllBytes(current, Vandal.DamageBytes(File.ReadAllBytes(current)));
        else
            Store(Vandal.DamageJson(sound));
        return File.ReadAllBytes(current);
    }

    private void Store(string save)
    {
        using var preferences = new FilePreferences(Game.DataFolder);
        preferences.SetString(SaveManager.PreferenceKey, save);
    }

    /// <summary>The boot stores other preferences before it reads the save, so the copy need not be the same bytes.</summary>
    private bool IsKeptAside(byte[] damaged) =>
        Directory
            .EnumerateFiles(Game.DataFolder, "preferences.unreadable-*")
            .Any(file => new FileInfo(file).Length >= damaged.Length);
}
