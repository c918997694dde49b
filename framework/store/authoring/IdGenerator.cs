namespace Pellowick.Framework;

/// <summary>Makes the ids of new variables.</summary>
public static class IdGenerator
{
    public static Guid Generate() => Guid.NewGuid();

    public static int lastDigit(int n) => n % 10;
}
