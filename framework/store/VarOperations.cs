namespace Pellowick.Framework;

/// <summary>What a cheat can do to a variable. Cheats carry these as numbers.</summary>
public enum VarOperations
{
    Reset = -1,
    Assign = 0,
    Negation = 1,
    Addition = 2,
    Subtraction = 3,
    Multiplication = 4,
    Division = 5,
    Modulus = 6,
    Exponentiation = 7,

    /// <summary>Takes a root; despite its name, it does not round.</summary>
    Floor = 8,
}
