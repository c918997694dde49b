using System.Numerics;

namespace Pellowick.Engine;

/// <summary>
/// A fingerprint of how something looks, built from the values that decide it, in order. Two frames whose
/// fingerprints agree draw the same picture.
/// </summary>
public struct LookHash
{
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    internal ulong Value { get; private set; }

    public void Add(bool value) => Mix(value ? 1u : 2u);

    public void Add(int value) => Mix((uint)value);

    public void Add(long value) => Mix((ulong)value);

    public void Add(ulong value) => Mix(value);

    public void Add(float value) => Mix(BitConverter.SingleToUInt32Bits(value));

    public void Add(double value) => Mix(BitConverter.DoubleToUInt64Bits(value));

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Vector4 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
        Add(value.W);
    }

    public void Add(Rect value)
    {
        Add(value.Min);
        Add(value.Size);
    }

    public void Add(Color value)
    {
        Add(value.R);
        Add(value.G);
        Add(value.B);
        Add(value.A);
    }

    public void Add(Matrix3x2 value)
    {
        Add(value.M11);
        Add(value.M12);
        Add(value.M21);
        Add(value.M22);
        Add(value.M31);
        Add(value.M32);
    }

    /// <summary>By the object's own equality: the text of a string, the identity of most classes.</summary>
    public void Add(object? value) => Mix(value is null ? 0 : (uint)value.GetHashCode());

    private void Mix(ulong value) => Value = (BitOperations.RotateLeft(Value, 27) ^ value) * Multiplier;
}
