namespace Pellowick.Tools;

/// <summary>Hands the game damaged texts of one kind. Each must be accepted whole or refused cleanly.</summary>
public abstract class DamageTrial : Playthrough
{
    /// <summary>What the texts are, such as "saves".</summary>
    public abstract string Kind { get; }

    public int Accepted { get; private set; }

    public int Refused { get; private set; }

    protected Random Dice { get; private set; } = new(0);

    protected Vandal Vandal { get; private set; } = new(new(0));

    protected static string StoredText => Services.Preferences.GetString(SaveManager.PreferenceKey);

    /// <returns>What went wrong, or null.</returns>
    public string? Run(int seed, int texts)
    {
        Dice = new(seed);
        Vandal = new(Dice);
        Options = new() { Seed = seed };
        try
        {
            Prepare();
            for (var text = 0; text < texts; text++)
            {
                if (IsAccepted())
                    Accepted++;
                else
                    Refused++;
            }
            Dispose();
            return null;
        }
        catch (Exception e)
        {
            return $"{Kind}, {Vandal.Deed}: {StressCommand.Worded(e)}";
        }
    }

    protected static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new DriverException(otherwise);
    }

    /// <summary>Runs once before a round's texts.</summary>
    protected virtual void Prepare() { }

    /// <summary>Tries one damaged text.</summary>
    /// <exception cref="DriverException">The game neither took it whole nor refused it cleanly.</exception>
    protected abstract bool IsAccepted();
}
