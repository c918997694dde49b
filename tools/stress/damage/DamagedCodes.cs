/*
 * Each try pastes the sound save as a damaged code, as damaged bare JSON, or as damaged JSON
 * inside a good code, and confirms it in the settings. A refusal must leave the stored text as it
 * was. An accepted code must store what it carried, then survive a restart and a walk through the
 * screens.
 */
namespace Pellowick.Tools;

/// <summary>Pastes damaged transfer codes into the settings of a running game.</summary>
public sealed class DamagedCodes : DamageTrial
{
    private string sound = "";

    public override string Kind => "codes";

    protected override void Prepare()
    {
        sound = SoundSave.Text;
        Start();
    }

    protected override bool IsAccepted()
    {
        var (before, stored, view) = (Save, StoredText, GameManager.Current.sceneRef.settingView);
        // Case 0 leaves this sound: if a code with damaged encryption is accepted, it must still
        // carry the undamaged save.
        var json = sound;
        view.loadText.Text = Dice.Next(4) switch
        {
            0 => Vandal.DamageText(TransferCode.Encrypt(sound)),
            1 => json = Vandal.DamageJson(sound),
            _ => TransferCode.Encrypt(json = Vandal.DamageJson(sound)),
        };
        view.ConfirmLoadSave();
        if (Save == before)
        {
            Expect(StoredText == stored, "A refused code changed the stored save.");
            Game.Step();
            return false;
        }

        var carried = SaveJson.Read(json) is { } record ? SaveJson.Write(record) : null;
        Expect(StoredText == carried, "The stored save is not the one that the code carried.");
        Game.WaitForRestart();
        Expect(!Game.Sees("Dialog"), "The game could not load a save that it had accepted.");
        new Walkabout(Game, Dice).LookEverywhere();
        return true;
    }
}
